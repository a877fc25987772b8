using System.Net.NetworkInformation;
using NibbleNook.Services.Adverts;
using NibbleNook.Services.Analytics;
using NibbleNook.Services.Java;

namespace NibbleNook.Services;

/// <summary>What answers for the device on a desktop, with or without a window.</summary>
public sealed class DesktopServices : IServices
{
    private const string DeviceIdKey = "DeviceID";

    private bool? isNetworkReachable;

    public DesktopServices(IHost host)
    {
        var events = new JsonLog(host, "analytics.jsonl", maxBytes: 2 << 20);
        CurrentActivity = host;
        CrashReporter = new CrashLog(host);
        Analytics = new LocalAnalytics(events);
        SocialEvents = new LocalSocialEvents(events);
        Attribution = new LocalAttribution(events);
        Notifications = new ReminderLog(host);
        Sharing = new SharedFolder(host);
        Java = new JavaRuntime(host, () => DeviceId, () => IsNetworkReachable);
    }

    /// <summary>A random one, so it says nothing about the machine.</summary>
    public string DeviceId => StoredSettings.GetOrMake(DeviceIdKey, () => Guid.NewGuid().ToString("N"));

    public object CurrentActivity { get; }

    public ICrashReporter CrashReporter { get; }

    public IDownloader Downloader { get; } = new Downloader();

    public INetworkClock NetworkClock { get; } = new NetworkClock();

    public HouseAdverts Adverts { get; } = new();

    public LocalAnalytics Analytics { get; }

    public ISocialEvents SocialEvents { get; }

    public IAttribution Attribution { get; }

    public INotificationPlugin Notifications { get; }

    public SharedFolder Sharing { get; }

    public SystemLinks Links { get; } = new();

    public InstalledApps InstalledApps { get; } = new();

    /// <summary>Stands in for a phone's. Tests take it away to stand for a device without one.</summary>
    public JavaRuntime? Java { get; set; }

    /// <summary>The machine's own answer, unless a test has given one.</summary>
    public bool IsNetworkReachable
    {
        get => isNetworkReachable ?? NetworkInterface.GetIsNetworkAvailable();
        set => isNetworkReachable = value;
    }

    IAdvertNetwork IServices.Adverts => Adverts;

    IAnalyticsService IServices.Analytics => Analytics;

    ISharePackage IServices.Sharing => Sharing;

    ILinkOpener IServices.Links => Links;

    IInstalledApps IServices.InstalledApps => InstalledApps;

    IJavaRuntime? IServices.Java => Java;
}
