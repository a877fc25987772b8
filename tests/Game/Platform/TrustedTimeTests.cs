/*
 * Checks how TrustedTime corrects the device clock, using a UDP time server on loopback and a
 * device clock set by the test. The first use of Instance starts a query when a server is set, so
 * the clock and settings have to be ready before it. Returning from a pause queries again. The
 * network offset is preferred; after a failed query the plugin's offset stands in, and without
 * either the local time is used. Responder plays the server and keeps the requests it received.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quon.Timers;

namespace NibbleNook.Tests.Game.Platform;

public class TrustedTimeTests
{
    /// <summary>2^31 + 2^30 + 2^29 seconds and half a second after 1900 began, with the top bit of both fields set.</summary>
    private const uint Seconds = 0xE000_0000;
    private const uint Half = 0x8000_0000;

    /// <summary>
    /// The added 500 ms equal Half, since the fraction field counts in units of 1/2^32 second: 2^31
    /// of them are half a second. With their top bits set, both fields would turn negative if read
    /// as signed.
    /// </summary>
    private static readonly DateTime Sent = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(Seconds).AddMilliseconds(500);

    /// <summary>
    /// The offset is cut toward zero, so 900 ms ahead and 900 ms behind both give 0; rounding down
    /// would give -1 for the latter.
    /// </summary>
    [Theory]
    [InlineData(90_000, 90)]
    [InlineData(1_000, 1)]
    [InlineData(900, 0)]
    [InlineData(0, 0)]
    [InlineData(-900, 0)]
    [InlineData(-90_000, -90)]
    public void The_offset_is_the_device_clock_less_the_time_server_in_whole_seconds_toward_zero(int aheadMs, long offset)
    {
        using var server = new Responder(Answer(Seconds, Half));
        using var app = new TestApp(server.Setting);
        app.Now = new DateTimeOffset(Sent.AddMilliseconds(aheadMs));
        var log = TestApp.ListenToLog();

        var trusted = TrustedTime.Instance;
        app.Finish(trusted.Query!);

        Assert.Equal((offset, app.Now.DateTime.AddSeconds(-offset)), (trusted.NetworkOffset, trusted.Now()));
        Assert.Equal([0x1B, .. new byte[47]], server.Requests.Single());
        Assert.Contains($"ntpTimeOffset = {offset}", log);
    }

    [Fact]
    public void A_failed_query_after_a_good_one_leaves_the_plugins_offset_to_stand_in()
    {
        // The second answer is 47 bytes, one short of the 48 that Answer builds, which makes the
        // second query fail.
        using var server = new Responder(Answer(Seconds, Half), new byte[47]);
        using var app = new TestApp(server.Setting);
        app.Now = new DateTimeOffset(Sent.AddSeconds(90));
        var trusted = TrustedTime.Instance;
        app.Finish(trusted.Query!);
        Assert.Equal((90, 0), (trusted.NetworkOffset, trusted.DeviceOffset));

        // The player sets the clock on by half a minute while the game is away.
        app.Application.Pause();
        app.Now += TimeSpan.FromSeconds(30);
        app.Application.Resume();
        app.Finish(trusted.Query!);

        // The earlier 90 is discarded, not kept: the network offset becomes null, and the 30
        // seconds the clock jumped during the pause are subtracted instead.
        Assert.Equal((null, 30), (trusted.NetworkOffset, trusted.DeviceOffset));
        Assert.Equal(app.Now.DateTime.AddSeconds(-30), trusted.Now());
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void Without_a_time_server_or_a_plugin_it_is_the_local_time()
    {
        using var app = new TestApp();
        app.Services.Java = null;

        var trusted = TrustedTime.Instance;
        app.Application.Pause();
        app.Now += TimeSpan.FromSeconds(30);
        app.Application.Resume();

        // The clock moved by 30 seconds here as well, but with no Java side nothing measures it
        // and the device offset stays 0.
        Assert.Equal((null, null, 0), (trusted.Query, trusted.NetworkOffset, trusted.DeviceOffset));
        Assert.Equal(app.Now.DateTime, trusted.Now());
        Assert.Same(trusted, TrustedTime.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_server_that_never_answers_holds_up_neither_the_quit_nor_the_end_of_the_game(bool quits)
    {
        using var server = new Responder();
        // There is no using here, because disposing the app is part of what the stopwatch
        // measures.
        var app = new TestApp(server.Setting);
        var trusted = TrustedTime.Instance;
        // The request must have reached the server first; otherwise the query might not be waiting
        // yet and the test would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(10)));

        // Both wait for the query, which would otherwise end only with its time-out of five seconds.
        var clock = Stopwatch.StartNew();
        if (quits)
        {
            app.Application.Quit();
            Worker.WaitForAll();
        }

        app.Dispose();

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.Null(trusted.NetworkOffset);
    }

    private static byte[] Answer(uint seconds, uint fraction)
    {
        var answer = new byte[48];
        answer[0] = 0x1C;
        // The seconds are at byte 40 and the fraction at byte 44, both big-endian whatever the
        // machine's own order.
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), fraction);
        return answer;
    }

    /// <summary>A time server on loopback that gives its answers in turn, one to each request, and then none.</summary>
    private sealed class Responder : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Setting then reads back from the bound
        /// socket.
        /// </summary>
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly Task serving;

        /// <summary>
        /// The loop has no exit of its own: disposing the socket makes the pending receive throw,
        /// and that ends the task.
        /// </summary>
        public Responder(params byte[][] answers) => serving = Task.Run(async () =>
        {
            for (var turn = 0; ; turn++)
            {
                var request = await socket.ReceiveAsync();
                // The request is noted before it is answered, so a test that has its answer can
                // rely on the count.
                Requests.Enqueue(request.Buffer);
                if (turn < answers.Length)
                    await socket.SendAsync(answers[turn], request.RemoteEndPoint);
            }
        });

        public ConcurrentQueue<byte[]> Requests { get; } = [];

        public (string, string) Setting =>
            ("Setting/TimeServerSetting.json", $$"""{"Host":"127.0.0.1","Port":{{((IPEndPoint)socket.Client.LocalEndPoint!).Port}}}""");

        public void Dispose()
        {
            socket.Dispose();
            // The task ends in an exception by design; waiting on a continuation lets it finish
            // without rethrowing that here.
            serving.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        }
    }
}
