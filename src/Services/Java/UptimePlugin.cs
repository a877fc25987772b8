namespace NibbleNook.Services.Java;

/// <summary>
/// The device-uptime plugin. From its first start on it tells how far the wall clock has moved beyond the device's
/// uptime, in whole seconds: what a player has set the clock forwards by, which a trusted time takes off again.
/// Each call takes the current activity. After an end it tells the offset at that end, until it starts again.
/// </summary>
public sealed class UptimePlugin
{
    public const string ClassName = "DeviceUptimePlugin";

    private readonly IHost host;
    private (DateTimeOffset Wall, TimeSpan Uptime)? anchor;
    private long? offsetAtEnd;

    public UptimePlugin(IHost host)
    {
        this.host = host;
        Class = new JavaClass(ClassName)
            .Static("sessionStart", (object activity) => Start(activity))
            .Static("getTimestampOffset", () => Offset())
            .Static("getTimestampOffset", (object activity) => Offset(activity))
            .Static("sessionEnd", (object activity) => End(activity));
    }

    public JavaClass Class { get; }

    private static void Check(object? activity)
    {
        if (activity is null)
            throw new JavaException("NullPointerException: there is no activity.");
    }

    private void Start(object activity)
    {
        Check(activity);
        anchor ??= (host.Now, host.Uptime);
        offsetAtEnd = null;
    }

    private long Offset(object activity)
    {
        Check(activity);
        return Offset();
    }

    private long Offset() => offsetAtEnd ?? (anchor is var (wall, uptime)
        ? (long)(host.Now - wall - (host.Uptime - uptime)).TotalSeconds
        : 0);

    private void End(object activity)
    {
        Check(activity);
        if (anchor is not null)
            offsetAtEnd ??= Offset();
    }
}
