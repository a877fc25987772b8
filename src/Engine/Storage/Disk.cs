using System.Runtime.InteropServices;

namespace NibbleNook.Engine.Storage;

public static class Disk
{
    // What Linux's statx takes and gives: the folder that stands for the current one, the field wanted, the size of
    // its answer, and where the mode lies in that answer.
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int KindBits = 0xF000;
    private const int RegularFileKind = 0x8000;

    /// <summary>Whether an exception means that the disk or a permission is at fault, and not the program.</summary>
    public static bool IsFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void CreateFolderFor(string file) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);

    /// <summary>
    /// Whether something other than a regular file is at the path, such as a folder, a pipe or a device. Reading a
    /// pipe or a device may wait or go on for ever.
    /// </summary>
    public static bool IsOtherThanFile(string path) =>
        Directory.Exists(path) || (OperatingSystem.IsLinux() && KindOf(path) is { } kind && kind != RegularFileKind);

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

    /// <returns>The kind of what is at the path, as the bits of its mode; null if that cannot be told.</returns>
    private static int? KindOf(string path)
    {
        var status = new byte[StatusBytes];
        return statx(CurrentFolder, path, 0, TypeWanted, status) == 0
            ? BitConverter.ToUInt16(status, ModeOffset) & KindBits
            : null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
