using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Quon.SDK;

namespace Quon.Timers;

/// <summary>
/// A wall-clock time that setting the device's clock does not move: the local time less its offset from a network
/// time server, or, while there is none, less the offset that the device-uptime plugin of a phone reports.
/// </summary>
public sealed class TrustedTime : Behaviour
{
    private const string Plugin = "DeviceUptimePlugin";
    private const int PacketLength = 48;

    /// <summary>Leap indicator 0, version 3, mode 3: a client's request.</summary>
    private const byte ClientRequest = 0x1B;

    private const int TimeoutMilliseconds = 5000;

    private static readonly AppLocal<TrustedTime?> instance = new();
    private static readonly DateTime NetworkEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Written by the query threads and read on the main thread, the flag and the number together.
    private readonly Lock handover = new();
    private long timeOffset;
    private long? ntpTimeOffset;
    private Thread? socketThread;

    /// <summary>The socket of the query started last, which the quit closes.</summary>
    private Socket? client;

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

    /// <summary>The query that was started last, so that a caller may wait for its answer.</summary>
    public Thread? SocketThread => socketThread;

    /// <summary>The device's clock less the time server's, in whole seconds; null unless the last query succeeded.</summary>
    public long? NetworkOffset
    {
        get
        {
            lock (handover)
                return ntpTimeOffset;
        }
    }

    /// <summary>The plugin's offset in seconds; 0 until it reports, and on a device without it.</summary>
    public long DeviceOffset => timeOffset;

    /// <summary>The local time, corrected by the time server's offset or else by the plugin's.</summary>
    public DateTime Now()
    {
        var local = Time.Now.DateTime;
        return NetworkOffset is { } network ? local.AddSeconds(-network) : local.AddSeconds(-(float)timeOffset);
    }

    /// <summary>Asks the time server on a thread of its own; a query that is still running is left to finish.</summary>
    /// <returns>The query's thread, or null when there is no time server to ask.</returns>
    public Thread? UpdateNetworkTimeOffset()
    {
        if (TimeServerSetting.Ins is not { Host.Length: > 0 } server)
            return null;

        var asking = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveTimeout = TimeoutMilliseconds,
            SendTimeout = TimeoutMilliseconds,
        };
        (client, socketThread) = (asking, new Thread(() => NtpImpl(server.Host, server.Port, asking))
        {
            IsBackground = true,
            Name = nameof(TrustedTime),
        });
        socketThread.Start();
        return socketThread;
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

    /// <summary>Closing its socket ends the last query at once; the time-outs bound the life of any other.</summary>
    protected override void OnAppQuit()
    {
        EndAndroid();
        client?.Dispose();
    }

    /// <summary>The transmit time of an answer: whole seconds and a binary fraction since 1900, both unsigned.</summary>
    private static DateTime NetworkTime(ReadOnlySpan<byte> answer)
    {
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[40..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[44..]);
        var milliseconds = (seconds * 1000) + ((fraction * 1000) >> 32);
        return NetworkEpoch.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }

    private static (IJavaClass Plugin, object Activity)? FindPlugin() =>
        Application.Services is { Java: { } java, CurrentActivity: { } activity }
            ? (java.FindClass(Plugin), activity)
            : null;

    private static void LogOffset(string name, long offset) =>
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"{name} = {offset}"));

    private void NtpImpl(string host, int port, Socket asking)
    {
        long? offset = null;
        try
        {
            var packet = new byte[PacketLength];
            packet[0] = ClientRequest;
            int received;
            using (asking)
            {
                asking.Connect(new IPEndPoint(Dns.GetHostAddresses(host, AddressFamily.InterNetwork)[0], port));
                asking.Send(packet);
                received = asking.Receive(packet);
            }

            if (received >= PacketLength)
                offset = (long)(Time.Now.UtcDateTime - NetworkTime(packet)).TotalSeconds;
        }
        catch (Exception)
        {
            // A time server that cannot be reached leaves the plugin's offset to stand in.
        }

        lock (handover)
            ntpTimeOffset = offset;
        if (offset is { } found)
            LogOffset(nameof(ntpTimeOffset), found);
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
