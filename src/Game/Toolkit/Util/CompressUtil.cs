using System.IO.Compression;

namespace Quon.Util;

/// <summary>Gzip for bytes, files and folders. Sources stay, and a result is written only once it is complete.</summary>
public static class CompressUtil
{
    private const string Extension = ".gz";
    private const int BlockBytes = 4096;

    public static byte[] Compress(byte[] inputBytes)
    {
        var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(inputBytes);
        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static byte[] Decompress(byte[] inputBytes)
    {
        var output = new MemoryStream();
        using var gzip = new GZipStream(new MemoryStream(inputBytes), CompressionMode.Decompress);
        gzip.CopyTo(output, BlockBytes);
        return output.ToArray();
    }

    /// <summary>Writes the file again with ".gz" appended, unless it is hidden or ends so already.</summary>
    public static void Compress(FileInfo file)
    {
        if (!File.GetAttributes(file.FullName).HasFlag(FileAttributes.Hidden) && file.Extension != Extension)
            File.WriteAllBytes(file.FullName + Extension, Compress(File.ReadAllBytes(file.FullName)));
    }

    /// <summary>Writes the file's contents to its path without the extension.</summary>
    public static void Decompress(FileInfo file) =>
        File.WriteAllBytes(Path.ChangeExtension(file.FullName, null), Decompress(File.ReadAllBytes(file.FullName)));

    /// <summary>Compresses the files that are directly in the folder.</summary>
    public static void Compress(DirectoryInfo folder) => Array.ForEach(folder.GetFiles(), Compress);

    /// <summary>Decompresses every file that is directly in the folder, and stops at one that is not gzip.</summary>
    public static void Decompress(DirectoryInfo folder) => Array.ForEach(folder.GetFiles(), Decompress);
}
