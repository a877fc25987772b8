namespace NibbleNook.Services;

/// <summary>What answers for the device on a desktop, with or without a window.</summary>
public sealed class DesktopServices(IHost host) : IServices
{
    public ICrashReporter CrashReporter { get; } = new CrashLog(host);

    public IDownloader Downloader { get; } = new Downloader();
}
