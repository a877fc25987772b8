using System.IO.Compression;

namespace Quon.Util;

/// <summary>Gzip for bytes, files and folders. Sources stay, and a result is written only once it is complete.</summary>
public static class CompressUtil
{
    private const string Extension = ".gz";
    private const int BlockBytes = 4096;

    /// <summary>The shortest gzip stream. Given no bytes, the library would write nothing at all.</summary>
    private static ReadOnlySpan<byte> Empty => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Compress(byte[] inputBytes)
    {
        if (inputBytes.Length == 0)
            return [.. Empty];

        var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(inputBytes);
        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not gzip, or are cut off.</exception>
    public static byte[] Decompress(byte[] inputBytes)
    {
        if (inputBytes.Length < Empty.Length)
            throw new InvalidDataException("This is too short to be gzip.");

        var output = new MemoryStream();
        using var gzip = new GZipStream(new MemoryStream(inputBytes), CompressionMode.Decompress);
        gzip.CopyTo(output, BlockBytes);
        return output.ToArray();
    }

#pragma warning disable RS0030 // These work on the files and folders that their callers hand them.
    /// <summary>Writes the file again with ".gz" appended, unless it is hidden or ends so already.</summary>
    public static void Compress(FileInfo file)
    {
        if (!File.GetAttributes(file.FullName).HasFlag(FileAttributes.Hidden) && file.Extension != Extension)
            File.WriteAllBytes(file.FullName + Extension, Compress(File.ReadAllBytes(file.FullName)));
    }

    /// <summary>Writes the file's contents to its path without the extension.</summary>
    public static void Decompress(FileInfo file)
    {
        if (file.Extension.Length == 0)
            throw new IOException($"'{file.Name}' has no extension, so its contents would replace it.");
        File.WriteAllBytes(Path.ChangeExtension(file.FullName, null), Decompress(File.ReadAllBytes(file.FullName)));
    }

    /// <summary>Compresses the files that are directly in the folder.</summary>
    public static void Compress(DirectoryInfo folder) => Array.ForEach(folder.GetFiles(), Compress);

    /// <summary>Decompresses every file that is directly in the folder, and stops at one that is not gzip.</summary>
    public static void Decompress(DirectoryInfo folder) => Array.ForEach(folder.GetFiles(), Decompress);
#pragma warning restore RS0030
}
