/*
 * Gathers facts from the runtime, the engine and two Linux system files. Where such a file or
 * entry is missing or unreadable, the property falls back to the architecture's name or an empty
 * text instead of throwing. The processor's file is parsed once, on first use; the other facts are
 * asked for at each call.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace NibbleNook.Engine;

/// <summary>What the machine is, as far as the game can tell. The game draws on the processor, so the graphics are the processor's.</summary>
public static class SystemInfo
{
    private const int Megabyte = 1 << 20;

    private static readonly Lazy<IReadOnlyDictionary<string, string>> CpuInfo = new(ReadCpuInfo);

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// Divides as a long before narrowing: 16 GiB is 17,179,869,184 bytes, too many for an int, but
    /// becomes 16384.
    /// </summary>
    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public static string ProcessorType =>
        CpuInfo.Value.GetValueOrDefault("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string GraphicsDeviceName => $"Drawing on the processor ({RuntimeInformation.ProcessArchitecture})";

    public static string GraphicsDeviceType => "Software";

    /// <summary>There is no graphics card to ask; this is the memory that the drawing may keep its pixels in.</summary>
    public static int GraphicsMemoryMegabytes => (int)(Painter.BudgetFor(Screen.Width, Screen.Height) / Megabyte);

    public static int GraphicsDeviceId => 0;

    /// <summary>The processor's maker, since the processor draws.</summary>
    public static string GraphicsDeviceVendor => CpuInfo.Value.GetValueOrDefault("vendor_id") ?? "";

    public static int GraphicsDeviceVendorId => 0;

    public static string DeviceModel => ReadLine("/sys/devices/virtual/dmi/id/product_name") ?? RuntimeInformation.OSArchitecture.ToString();

    public static string DeviceName => Environment.MachineName;

    public static string DeviceType => "Desktop";

    public static string DeviceUniqueIdentifier => Application.Services.DeviceId;

    /// <summary>
    /// Drops build metadata, so "1.4.0+abc" gives "1.4.0". Without the attribute the whole chain is
    /// null, which gives "".
    /// </summary>
    public static string EngineVersion =>
        typeof(SystemInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "";

#pragma warning disable RS0030 // Some facts of the machine are told only by the system's own files.
    private static string? ReadLine(string path)
    {
        try
        {
            // The file can still vanish or deny access after the check, hence the catch.
            return File.Exists(path) ? File.ReadLines(path).FirstOrDefault()?.Trim() : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static IReadOnlyDictionary<string, string> ReadCpuInfo()
    {
        Dictionary<string, string> found = [];
        try
        {
            if (!File.Exists("/proc/cpuinfo"))
                return found;
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                // Splitting at the first colon only keeps later ones in the value. Lines without a
                // colon are skipped, and TryAdd keeps the first processor's entry when later ones
                // repeat the key.
                if (line.Split(':', 2) is [var key, var value])
                    found.TryAdd(key.Trim(), value.Trim());
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }

        // After a fault midway, this still holds the entries read before it.
        return found;
    }
#pragma warning restore RS0030
}
