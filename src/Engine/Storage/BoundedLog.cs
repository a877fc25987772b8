using System.Text;

namespace NibbleNook.Engine.Storage;

/// <summary>A text file that is only appended to, and forgets its older half whenever it would outgrow its limit.</summary>
public sealed class BoundedLog(string path, int maxBytes)
{
    private readonly Lock gate = new();

    /// <returns>False when the disk refused the line.</returns>
    public bool TryAppend(string line)
    {
        // A character takes at most three bytes, so even the longest line fits beside the half that is kept.
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, maxBytes / 8)] + "\n");
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    KeepNewerHalf();
                File.AppendAllBytes(path, bytes);
                return true;
            }
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return false;
        }
    }

    private void KeepNewerHalf()
    {
        var all = File.ReadAllBytes(path);
        var newer = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
