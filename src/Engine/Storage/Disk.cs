using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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

    // Linux's errors for a file that has no means of being flushed, which the runtime's own flush overlooks too.
    private const int Invalid = 22;
    private const int ReadOnly = 30;
    private const int NotSupported = 95;

    private static readonly AppLocal<Func<SafeFileHandle, int>> Syncing = new(() => SyncWithSystem);

    /// <summary>
    /// Asks the system to put what it holds of a file on the disk itself, and answers 0 or the system's error number.
    /// Tests put in one that fails, as a failing disk does.
    /// </summary>
    public static Func<SafeFileHandle, int> Sync
    {
        get => Syncing.Value;
        set => Syncing.Value = value;
    }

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
    /// <exception cref="IOException">The disk refused, and the file is as it was.</exception>
    public static void ReplaceAtomically(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        CreateFolderFor(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush();
            if (Sync(stream.SafeFileHandle) is not 0 and var error)
                throw new IOException($"The disk did not take {temporary}: {Marshal.GetPInvokeErrorMessage(error)}");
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

    /// <summary>
    /// On Linux the runtime's own flush keeps a failure to itself, so there the system is asked directly.
    /// </summary>
    private static int SyncWithSystem(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            RandomAccess.FlushToDisk(file);
            return 0;
        }

        if (fsync(file) == 0)
            return 0;
        var error = Marshal.GetLastPInvokeError();
        return error is Invalid or ReadOnly or NotSupported ? 0 : error;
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
    private static extern int fsync(SafeFileHandle file);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
