/*
 * Runs AdNetworkClient against HouseAdverts, the advert service of the test app, with app.Run
 * moving time forward in seconds. The tests set up the network and attach their listeners before
 * calling Init, so that no early log line or event is missed. Results are read from the log, whose
 * lines count the requests, and from the queue that Listen fills with callback events. Those
 * events arrive on other threads, which is why the queue is a concurrent one.
 */
using System.Collections.Concurrent;
using AD;
using NibbleNook.Services.Adverts;

namespace NibbleNook.Tests.Game.Platform;

public class AdNetworkClientTests
{
    private const string Loading = "Loading reward video";

    /// <summary>
    /// An empty object is enough to start the client; leaving the file out keeps it idle.
    /// </summary>
    private static readonly (string, string) Config = ("AdNetworkConfig.json", "{}");

    [Fact]
    public void The_pool_fills_to_five_videos_and_each_show_asks_for_one_more()
    {
        using var app = new TestApp(Config);
        app.Services.IsNetworkReachable = true;
        var log = TestApp.ListenToLog();
        var client = new AdNetworkClient();
        var heard = Listen(client);

        client.Init();
        app.Run(10);

        Assert.Equal((5, true), (log.Count(line => line == Loading), client.IsRewardVideoReady()));
        Assert.Equal("add ad in finish queue , count: 5", log.Last(line => line.StartsWith("add ad", StringComparison.Ordinal)));
        Assert.Equal(Enumerable.Repeat(ADEvent.OnRewardVideoLoadFinish, 5), heard.Select(item => item.Event));

        client.ShowRewardedVideo();
        // Taking one video from the full pool of five leaves four, and the request for its
        // replacement is logged at once, before time moves on.
        Assert.Equal(["ShowRewardedVideo,finish queue count: 4", Loading], log[^2..]);
        app.Run(4);

        Assert.Equal(6, log.Count(line => line == Loading));
        // Skips the five loads that filled the pool, then sorts, so that the test does not depend
        // on the order in which the new load and the show's events arrive.
        Assert.Equal(
            [ADEvent.OnRewardVideoLoadFinish, ADEvent.OnRewardVideoOpen, ADEvent.OnRewardVideoClose, ADEvent.OnUserEarnedReward],
            heard.Skip(5).Select(item => item.Event).Order());
        Assert.DoesNotContain(heard, item => item.OnMainThread);
        Assert.Contains("HandleRewardedAdClosed event received", log);
    }

    [Fact]
    public void Without_a_network_the_loop_asks_for_nothing_but_keeps_running()
    {
        using var app = new TestApp(Config);
        app.Services.IsNetworkReachable = false;
        var log = TestApp.ListenToLog();
        var client = new AdNetworkClient();

        client.Init();
        app.Run(10);
        // HandleAd lines are left out because the interstitial loads even while the network is
        // reported unreachable.
        Assert.Equal(["Start Load reward video task!"], log.Where(line => !line.StartsWith("HandleAd", StringComparison.Ordinal)));

        app.Services.IsNetworkReachable = true;
        app.Run(3);
        Assert.True(client.IsRewardVideoReady());
    }

    [Theory]
    [InlineData("no fill")]
    [InlineData("no units off a phone")]
    public void A_failed_load_is_dropped_and_the_loop_asks_again_every_three_seconds(string cause)
    {
        using var app = new TestApp(Config);
        app.Services.IsNetworkReachable = true;
        if (cause == "no fill")
            Network.LoadFailure = "No fill.";
        else
            app.Services.Java = null;
        var log = TestApp.ListenToLog();
        var client = new AdNetworkClient();
        var heard = Listen(client);

        client.Init();
        app.Run(6.5f);
        client.ShowRewardedVideo();

        // Requests three seconds apart fit three times into 6.5 seconds, near 0, 3 and 6. The
        // fourth comes from ShowRewardedVideo, and no time passes afterwards in which it could
        // fail.
        Assert.Equal(4, log.Count(line => line == Loading));
        Assert.Equal(3, log.Count(line => line == "remove ad from loading queue"));
        Assert.Equal(Enumerable.Repeat(ADEvent.OnRewardVideoLoadFail, 3), heard.Select(item => item.Event));
        Assert.False(client.IsRewardVideoReady());
        Assert.DoesNotContain(log, line => line.StartsWith("ShowRewardedVideo", StringComparison.Ordinal));
    }

    [Fact]
    public void An_interstitial_that_failed_to_load_is_loaded_again_when_asked_for_and_after_it_closes()
    {
        using var app = new TestApp(Config);
        // Keeps the rewarded loop quiet, so that heard holds interstitial events alone.
        app.Services.IsNetworkReachable = false;
        Network.LoadFailure = "No fill.";
        var log = TestApp.ListenToLog();
        var client = new AdNetworkClient();
        var heard = Listen(client);

        client.Init();
        app.Run(1);
        Network.LoadFailure = null;
        Assert.Contains("HandleFailedToReceiveAd event received with message: No fill.", log);
        // Asking is also what starts the new load: the answer is still false here and true a
        // second later.
        Assert.False(client.IsInterstitialReady());
        app.Run(1);
        Assert.True(client.IsInterstitialReady());

        client.ShowInterstitialAd();
        app.Run(4);

        Assert.Equal([(ADEvent.OnInterstitialAdClose, false)], heard);
        Assert.Equal(
            ["HandleAdLoaded event received", "HandleAdOpened event received", "HandleAdClosed event received",
                "HandleAdLoaded event received"],
            log.Where(line => line.StartsWith("HandleAd", StringComparison.Ordinal)));
        Assert.True(client.IsInterstitialReady());
    }

    [Fact]
    public void Without_its_configuration_the_client_stays_idle()
    {
        using var app = new TestApp();
        app.Services.IsNetworkReachable = true;
        var log = TestApp.ListenToLog();
        var client = new AdNetworkClient();

        client.Init();
        app.Run(4);

        Assert.Empty(log);
        Assert.False(client.IsRewardVideoReady());
    }

    private static HouseAdverts Network => (HouseAdverts)Application.Services.Adverts;

    private static ConcurrentQueue<(ADEvent Event, bool OnMainThread)> Listen(ADClient client)
    {
        // Taken on the calling thread, so Listen has to be called from the test itself. The queue
        // it returns goes on filling while the app runs.
        var mainThread = Environment.CurrentManagedThreadId;
        ConcurrentQueue<(ADEvent, bool)> heard = new();
        client.callBack += happened => heard.Enqueue((happened, Environment.CurrentManagedThreadId == mainThread));
        return heard;
    }
}
