using System.Text;
using Quon.Security;

namespace NibbleNook.Framework.Persistence;

/// <summary>
/// The saves that one key has had: the stored one, the one before it, and the last one that is known to load. The
/// third is there for the day when the game itself writes saves that it cannot read, and so spoils both others.
/// </summary>
internal sealed class SaveHistory(string key)
{
    private readonly string folder = Application.Current.Host.DataFolder;
    private readonly string? stored = StoredSettings.GetString(key);

    private string LastLoadedPath => Path.Combine(folder, $"{key}.last-loaded.txt");

    /// <param name="decode">Gives null for a text that cannot be read.</param>
    public T? LoadNewest<T>(Func<string, T?> decode)
        where T : class
    {
        // No save is a new game, even if the files of an earlier one are still about.
        if (string.IsNullOrEmpty(stored) && !StoredSettings.WereLost)
            return null;

        var lastLoaded = ReadLastLoaded();
        string?[] newestFirst = [stored, StoredSettings.GetEarlierString(key), lastLoaded];
        foreach (var text in newestFirst.OfType<string>().Where(text => text.Length > 0).Distinct())
        {
            if (decode(text) is not { } root)
            {
                EngineLog.Error($"A saved game cannot be read. It is kept {KeepAside(text)}.");
                continue;
            }

            if (text != stored)
            {
                EngineLog.Error("The game goes on from an earlier save.");
                StoredSettings.Set(key, text);
            }

            if (text != lastLoaded)
                TryWrite(LastLoadedPath, text);
            return root;
        }

        return null;
    }

    private static bool TryWrite(string path, string text)
    {
        try
        {
            Disk.ReplaceAtomically(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            EngineLog.Error($"{path} cannot be written: {fault.Message}");
            return false;
        }
    }

    private string? ReadLastLoaded()
    {
        try
        {
            return File.ReadAllText(LastLoadedPath);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return null;
        }
    }

    /// <returns>Where it is kept.</returns>
    private string KeepAside(string text)
    {
        // Named after what it holds, so that meeting it at every launch makes one copy and never replaces another.
        var name = $"{key}.damaged-{MD5Util.GetMD5(text)[..12]}";
        var path = Path.Combine(folder, name + ".txt");
        if (TryWrite(path, text))
            return $"as {path}";

        // No write of the settings can then replace the save without also keeping it.
        StoredSettings.Set(name, text);
        return $"in the settings, under '{name}'";
    }
}
