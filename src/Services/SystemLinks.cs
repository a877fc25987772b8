using System.Diagnostics;

namespace NibbleNook.Services;

/// <summary>
/// Hands web and mail addresses to the system's opener, as one argument and never through a shell. Any other
/// address, such as a file or a program, is refused.
/// </summary>
public sealed class SystemLinks : ILinkOpener
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    /// <summary>Whether addresses reach the system. Without a window there is no one to look at them.</summary>
    public bool Launches { get; set; } = true;

    /// <summary>The last address that was let through.</summary>
    public string? LastOpened { get; private set; }

    /// <summary>Whether an address is a web or mail one, written out whole, with nothing that could pass for an option.</summary>
    public static bool IsSafe(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && Schemes.Contains(uri.Scheme)
        && url.StartsWith(uri.Scheme + ":", StringComparison.OrdinalIgnoreCase)
        && !url.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter));

    public bool Open(string url)
    {
        if (!IsSafe(url))
        {
            EngineLog.Warning($"The address '{url}' is not a web or mail one, and is not opened.");
            return false;
        }

        LastOpened = url;
        if (Launches)
            Launch(url);
        return true;
    }

    private static void Launch(string url)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(url) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { url } };
        try
        {
            using var opener = Process.Start(start);
        }
        catch (Exception fault) when (fault is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.Warning($"The system could not open '{url}': {fault.Message}");
        }
    }
}
