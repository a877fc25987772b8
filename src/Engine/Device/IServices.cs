namespace NibbleNook.Engine.Device;

/// <summary>What the device does for the game beyond showing and sounding it.</summary>
public interface IServices
{
    ICrashReporter CrashReporter { get; }

    IDownloader Downloader { get; }
}
