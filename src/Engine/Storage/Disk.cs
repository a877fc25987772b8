namespace NibbleNook.Engine.Storage;

public static class Disk
{
    /// <summary>Whether an exception means that the disk or a permission is at fault, and not the program.</summary>
    public static bool IsFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void CreateFolderFor(string file) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);

    /// <summary>Replaces a file so that a crash at any moment leaves the old or the new one whole.</summary>
    /// <param name="path">The file.</param>
    /// <param name="bytes">What it is to hold.</param>
    /// <param name="previousPath">Where what it held is kept, if anywhere.</param>
    public static void ReplaceAtomically(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        CreateFolderFor(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, previousPath);
        else
            File.Move(temporary, path);
    }

    /// <summary>Renames a file to "name.damaged-N.ext" with the first free number.</summary>
    /// <returns>The new path.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        return aside;
    }
}
