/*
 * Checks the local clock, the UTC calendar and the fetching of the time over HTTP, with a listener
 * on the loopback address playing the server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace NibbleNook.Tests.Game.Framework;

public class ClockTests
{
    [Fact]
    public void The_games_clock_is_local_and_the_calendar_is_UTC()
    {
        using var app = new TestApp(new HeadlessOptions { StartTime = new(2030, 3, 5, 7, 30, 0, TimeSpan.FromHours(8)) });

        Assert.Equal(new DateTime(2030, 3, 5, 7, 30, 0), TimeManager.Now);
        // 7:30 on the 5th at +8 is 23:30 UTC on the 4th. Hour 25 is held at 23, which comes round
        // in 23.5 hours, or 84,600 seconds.
        Assert.Equal((4, 23), (TimeUtil.Day, TimeUtil.Hour));
        Assert.Equal((84_600, 1800), (TimeUtil.GetSecondsToNextHour(25), TimeUtil.GetSecondsToNextDay()));
        Assert.Equal(TimeUtil.Now, TimeUtil.TimeStamp2DateTime(TimeUtil.NowTimeStamp));

        TimeUtil.UseUtcTime = false;
        Assert.Equal((app.Now.ToUnixTimeSeconds(), 1800), (TimeUtil.NowTimeStamp, TimeUtil.GetSecondsToNextHour(8)));
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("404 Not Found", false)]
    public void The_servers_time_is_carried_forward_and_a_refusal_is_only_logged(string status, bool isSynced)
    {
        using var app = new TestApp { FrameSeconds = 1 };
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var (clock, log) = (TimeManager.Instance, TestApp.ListenToLog());
        clock.timeURL = $"http://{server.LocalEndpoint}/";

        new SceneObject().AddComponent<Target>().StartRoutine(clock.GetInternetTime());
        // Blocks until the routine has connected, so the routine must be started first.
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 19\r\n\r\n2031-01-02 03:04:05"));
        // One frame takes in the answer and ten carry it forward, from 03:04:05 to 03:04:15.
        app.Step(11);

        Assert.Equal((isSynced, isSynced ? 0 : 1, null), (clock.HaveSyncTime, log.Count, clock.RunningQuery));
        Assert.Equal(isSynced, clock.NetTime == new DateTime(2031, 1, 2, 3, 4, 15));
    }
}
