namespace NibbleNook.Desktop;

internal static class DataFolder
{
    /// <summary>
    /// Keeps other games out of the folder until the result is disposed of or the process dies, since two of them
    /// would overwrite each other's progress.
    /// </summary>
    /// <returns>Null for a folder that cannot be written to. That is reported, and the game may go on.</returns>
    /// <exception cref="RefusalException">
    /// Another game has the folder, it is a file, or something other than a regular file is in the way of its lock.
    /// </exception>
    public static IDisposable? Claim(string folder)
    {
        if (File.Exists(folder))
            throw new RefusalException($"The data folder {folder} is a file.");

        var path = Path.Combine(folder, "lock");
        if (Disk.IsOtherThanFile(path))
        {
            throw new RefusalException(
                $"The data folder {folder} cannot be locked against a second game: {path} is not a regular file.");
        }

        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new RefusalException($"Nibble Nook is already running with the data folder {folder}.");
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Console.Error.WriteLine($"The data folder {folder} cannot be written to: {fault.Message}");
            return null;
        }
    }
}
