namespace NibbleNook.Engine.Device;

/// <summary>What the device does for the game beyond showing and sounding it.</summary>
public interface IServices
{
    /// <summary>The same in every run on this installation.</summary>
    string DeviceId { get; }

    /// <summary>The platform's handle on the running game, which its plugins ask for.</summary>
    object CurrentActivity { get; }

    ICrashReporter CrashReporter { get; }

    IDownloader Downloader { get; }

    INetworkClock NetworkClock { get; }

    IAdvertNetwork Adverts { get; }

    IAnalyticsService Analytics { get; }

    ISocialEvents SocialEvents { get; }

    IAttribution Attribution { get; }

    INotificationPlugin Notifications { get; }

    ISharePackage Sharing { get; }

    ILinkOpener Links { get; }

    IInstalledApps InstalledApps { get; }

    /// <summary>The phone's Java side, or null on a device that has none.</summary>
    IJavaRuntime? Java { get; }

    /// <summary>Whether the device has any way to reach a network.</summary>
    bool IsNetworkReachable { get; }
}
