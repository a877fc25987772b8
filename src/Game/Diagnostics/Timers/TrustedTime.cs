using System.Globalization;
using Quon.SDK;

namespace Quon.Timers;

/// <summary>
/// A wall-clock time that setting the device's clock does not move: the local time less its offset from a network
/// time server, or, while there is none, less the offset that the device-uptime plugin of a phone reports.
/// </summary>
public sealed class TrustedTime : Behaviour
{
    private const string Plugin = "DeviceUptimePlugin";

    private static readonly AppLocal<TrustedTime?> instance = new();

    private long timeOffset;
    private long? ntpTimeOffset;

    /// <summary>The component, made on first use on an object that outlives scene loads.</summary>
    public static TrustedTime Instance
    {
        get
        {
            if (!instance.Value.IsAlive())
            {
                instance.Value = new SceneObject(nameof(TrustedTime)) { SurvivesSceneLoads = true }
                    .AddComponent<TrustedTime>();
            }

            return instance.Value!;
        }
    }

    /// <summary>The query that was started last, so that a caller may wait for the offset that it takes in.</summary>
    public Task<long?>? Query { get; private set; }

    /// <summary>The device's clock less the time server's, in whole seconds; null unless the last query succeeded.</summary>
    public long? NetworkOffset => ntpTimeOffset;

    /// <summary>The plugin's offset in seconds; 0 until it reports, and on a device without it.</summary>
    public long DeviceOffset => timeOffset;

    /// <summary>The local time, corrected by the time server's offset or else by the plugin's.</summary>
    public DateTime Now()
    {
        var local = Time.Now.DateTime;
        return NetworkOffset is { } network ? local.AddSeconds(-network) : local.AddSeconds(-(float)timeOffset);
    }

    /// <summary>
    /// Asks the time server through the device, on a worker; a query that is still running is left to finish. The
    /// game's quit ends every query at once.
    /// </summary>
    /// <returns>The query, or null when there is no time server to ask.</returns>
    public Task<long?>? UpdateNetworkTimeOffset()
    {
        if (TimeServerSetting.Ins is not { Host.Length: > 0 } server)
            return null;

        return Query = AskTimeServer(Application.Services.NetworkClock, server.Host, server.Port);
    }

    public void UpdateTimeOffset() => UpdateTimeOffsetAndroid();

    protected override void OnCreate()
    {
        StartAndroid();
        UpdateNetworkTimeOffset();
    }

    protected override void OnAppPause(bool isPause)
    {
        if (isPause)
        {
            EndAndroid();
            return;
        }

        StartAndroid();
        UpdateNetworkTimeOffset();
    }

    protected override void OnAppQuit() => EndAndroid();

    private static (IJavaClass Plugin, object Activity)? FindPlugin() =>
        Application.Services is { Java: { } java, CurrentActivity: { } activity }
            ? (java.FindClass(Plugin), activity)
            : null;

    private static void LogOffset(string name, long offset) =>
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"{name} = {offset}"));

    /// <summary>A time server that cannot be reached leaves the plugin's offset to stand in.</summary>
    private async Task<long?> AskTimeServer(INetworkClock clock, string host, int port)
    {
        // The offset is taken when the answer comes, not when the main thread next has time for it.
        ntpTimeOffset = await Worker.Run(ending => clock.Ask(host, port, ending) is { } sent
            ? (long)(Time.Now.UtcDateTime - sent).TotalSeconds
            : (long?)null);
        if (ntpTimeOffset is { } found)
            LogOffset(nameof(ntpTimeOffset), found);
        return ntpTimeOffset;
    }

    private void StartAndroid()
    {
        if (FindPlugin() is not ({ } plugin, { } activity))
            return;

        plugin.CallStatic("sessionStart", activity);
        timeOffset = plugin.CallStatic<long>("getTimestampOffset");
        LogOffset(nameof(timeOffset), timeOffset);
    }

    private void UpdateTimeOffsetAndroid()
    {
        if (FindPlugin() is not ({ } plugin, { } activity))
            return;

        timeOffset = plugin.CallStatic<long>("getTimestampOffset", activity);
        LogOffset(nameof(timeOffset), timeOffset);
    }

    private void EndAndroid()
    {
        if (FindPlugin() is ({ } plugin, { } activity))
            plugin.CallStatic("sessionEnd", activity);
    }

    /// <summary>Starts the plugin's count as creation does. Like the end of it, only a named message reaches it.</summary>
    private void SessionStart()
    {
        StartAndroid();
        UpdateNetworkTimeOffset();
    }

    private void SessionEnd() => EndAndroid();
}
