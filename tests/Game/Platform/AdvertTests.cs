/*
 * Exercises rewarded videos, interstitials and banners from the game's side through ADInterface,
 * and further down through ADManager, ADEditor and the HouseAdverts service. Player.Start gives a
 * running game, while TestApp gives a bare app to which a test adds what it needs. Run and Step
 * move time forward, and the tests lean on two waits: about three seconds for a video and five
 * before the next load. Journal collects what callbacks note, and Take empties it, which splits a
 * test into stages.
 */
using NibbleNook.Platform.Adverts;
using NibbleNook.Services.Adverts;
using Quon.AD;
using Quon.SDK;

namespace NibbleNook.Tests.Game.Platform;

public class AdvertTests
{
    private const string Tag = "<color=green>[AD]</color>\t";

    private static readonly (string, string) ManyPlacements = ("Setting/ADSetting.json", """
        {
          "Banners": [{ "Key": "Bottom", "IDs": ["banner"] }],
          "RewardedVideos": [{ "Key": "First", "IDs": ["", "second choice"] }, { "Key": "Other", "IDs": ["other"] }]
        }
        """);

    private static ADInterface Adverts => ADInterface.Instance!;

    private static HouseAdverts Network => (HouseAdverts)Application.Services.Adverts;

    [Theory]
    [InlineData("watched", "OnRewardOpen reward OnRewardClose", "Show Success")]
    [InlineData("closed early", "OnRewardOpen OnRewardClose", "Show")]
    [InlineData("failed", "", "Show Fail")]
    public void A_video_rewards_only_when_watched_and_another_is_ready_five_seconds_after_any_end(
        string fate, string heard, string reported)
    {
        using var game = Player.Start();
        var mainThread = Environment.CurrentManagedThreadId;
        Player.Hear(typeof(ADInterface.Event), typeof(GameEvent));
        Network.ShowFailure = fate == "failed" ? "No screen." : null;

        Adverts.ShowRewardedVideo(
            "Lottery", () => Journal.Note(Environment.CurrentManagedThreadId == mainThread ? "reward" : "stray"));
        // The reward falls between 2.9 and 3.1 seconds: hiding the video at 2.9 still loses it,
        // while 0.2 later a watched one has paid and closed. A failed show is over at once.
        game.App.Run(fate == "failed" ? 0 : 2.9f);
        if (fate == "closed early")
            Network.Playing!.Hide();
        game.App.Run(0.2f);
        Assert.Equal(heard, Journal.Take());

        // At most 4.7 seconds have passed since the end, short of five, so the next request must
        // be refused with NoAd and pay nothing. One more second brings the load.
        game.App.Run(4.5f);
        Adverts.ShowRewardedVideo("Too soon", () => Assert.Fail());
        game.App.Run(1);
        Assert.Equal(("GameMessage:NoAd OnRewardVideoLoad:True", true), (Journal.Take(), Adverts.IsRewardedVideoReady()));
        // Compares event, type and state, ignoring what follows them. The refused request must
        // leave no line.
        Assert.Equal(
            reported.Split(' ').Select(state => $"RewardVideo Type=Lottery State={state}"),
            game.TakeAnalytics().Select(line => string.Join(' ', line.Split(' ')[..3])));
    }

    [Fact]
    public void Faults_in_the_games_listeners_do_not_end_the_videos()
    {
        using var game = Player.Start();
        Player.On(ADInterface.Event.OnRewardClose, () => throw new TimeoutException());
        Player.On(ADInterface.Event.OnRewardVideoLoad, () => throw new TimeoutException());
        // Set after the start, when a video is already loaded, so the first show works and the
        // reload fails.
        Network.LoadFailure = "No fill.";

        Adverts.ShowRewardedVideo("Lottery", () => throw new TimeoutException());
        game.App.Run(9);
        Network.LoadFailure = null;
        game.App.Run(6);

        // One error comes from the reward, one from the close and two from loads: the video ends
        // near 3 seconds, the load near 8 fails and the one near 13 succeeds, both raising
        // OnRewardVideoLoad.
        Assert.Equal(4, game.App.TakeErrors().Count);
        Assert.True(Adverts.IsRewardedVideoReady());
    }

    [Fact]
    public void An_interstitial_pays_as_it_opens_and_is_loaded_again()
    {
        using var game = Player.Start();

        Adverts.ShowInterstitial("Shop", () => Journal.Note("paid"));
        game.App.Step(2);

        Assert.Equal(("paid", false), (Journal.Take(), Adverts.IsInterstitialReady()));
        Assert.Equal(
            ["InterstitialVideo Type=Shop State=Show", "InterstitialVideo Type=Shop State=Success"], game.TakeAnalytics());
        // Runs on past the close, where the empty journal shows that the advert does not pay
        // twice.
        game.App.Run(9);
        Assert.Equal(("", true), (Journal.Take(), Adverts.IsInterstitialReady()));
    }

    [Fact]
    public void Failed_loads_are_logged_and_retried_in_game_time()
    {
        using var app = new TestApp();
        Network.LoadFailure = "No fill.";
        var log = TestApp.ListenToLog();
        new SceneObject().AddComponent<ADInterface>();
        Player.Hear(typeof(ADInterface.Event));

        app.Run(6);
        Network.LoadFailure = null;
        // Tries near 0 and 5 seconds have failed. With the failure lifted, a retry in real time
        // would now note True, so a journal without it proves that the wait follows Time.Scale.
        Time.Scale = 0;
        app.Run(20);
        Assert.Equal("OnRewardVideoLoad:False OnRewardVideoLoad:False", Journal.Take());
        Assert.Contains("<color=red>[AD]</color>\tRewardedVideo_1\tLoad Fail   No fill.", log);
        Assert.Contains("<color=red>[AD]</color>\tInterstitial_1\tLoad Fail", log);

        Time.Scale = 1;
        app.Run(6);
        Assert.True(Adverts.IsRewardedVideoReady() && Adverts.IsInterstitialReady());
    }

    [Fact]
    public void The_network_calls_back_from_another_thread_and_in_order()
    {
        using var app = new TestApp();
        Network.Initialise("");
        var advert = Network.Create(AdvertKind.Rewarded, "unit");
        var mainThread = Environment.CurrentManagedThreadId;
        List<(string, bool)> calls = [];
        advert.Loaded += Noting("loaded");
        advert.Opened += Noting("opened");
        advert.RewardEarned += Noting("earned");
        advert.Closed += Noting("closed");

        advert.Load();
        app.Run(1);
        advert.Show();
        app.Run(4);

        Assert.Equal([("loaded", true), ("opened", true), ("earned", true), ("closed", true)], calls);

        // The comparison runs when the event fires, on the thread that raises it, so true means a
        // thread other than the test's.
        Action Noting(string name) => () => calls.Add((name, Environment.CurrentManagedThreadId != mainThread));
    }

    [Fact]
    public void A_placement_uses_its_first_ready_source_and_one_named_by_key_loads_before_it_shows()
    {
        using var app = new TestApp(ManyPlacements);
        ADManager.Init();
        var channel = ADManager.Instance!;
        channel.OnBannerShowed += () => Journal.Note("banner");
        // No time has passed since Init, so nothing is loaded yet and the callback must not run.
        channel.ShowRewardedVideo(_ => Assert.Fail());
        channel.ShowInterstitial("Unknown", _ => Assert.Fail());
        channel.ShowBanner();
        app.Run(1);
        Assert.Equal(("RewardedVideo_2", "banner"), (channel.RewardedVideo!.CurrentSource!.Name, Journal.Take()));

        // A second round shows that the placement can load and show again after use.
        for (var i = 0; i < 2; i++)
        {
            channel.ShowRewardedVideo("Other", earned => Journal.Note(earned));
            app.Run(4);
        }

        Assert.Equal(("True True", true), (Journal.Take(), channel.IsRewardedVideoReady()));
    }

    [Fact]
    public void Without_settings_nothing_is_ready_and_without_a_network_everything_succeeds_at_once()
    {
        using var app = new TestApp();
        var channel = new ADEditor();
        channel.OnInited += inited => Journal.Note(inited);

        // OnInit with a null argument reports False, Init reports True, and the reward then comes
        // without a Run in between.
        channel.OnInit([null]);
        Assert.False(channel.IsRewardedVideoReady());
        channel.Init();
        channel.ShowRewardedVideo(_ => Journal.Note("earned"));

        Assert.Equal("False True earned", Journal.Take());
    }

    [Theory]
    [InlineData(true, "Debug Android", "Debug")]
    [InlineData(false, "Debug Android", "Android")]
    [InlineData(true, "", "nibble-nook")]
    public void Settings_come_from_the_closest_folder_and_the_log_follows_its_switch(bool debug, string folders, string found)
    {
        var flag = debug ? "true" : "false";
        // Debug ranks before Android, but counts only in debug mode; with neither folder the
        // built-in AppID remains. The broken SDKSetting.json must not disturb DebugMode, which has
        // to match the file directly under Setting.
        using var app = new TestApp(
        [
            ("Setting/SDKSetting.json", $$"""{ "DebugMode": {{flag}}, "DebugLog": {{flag}} }"""),
            ("Setting/Debug/SDKSetting.json", "broken"),
            .. folders.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(folder => ($"Setting/{folder}/ADSetting.json", $$"""{ "AppID": "{{folder}}" }""")),
        ]);
        var log = TestApp.ListenToLog();

        ADManager.Init();

        Assert.Equal(found, ADSetting.Ins!.AppID);
        Assert.Equal(debug ? [Tag + "Init.", Tag + "Init Mobile."] : [], log.Take(2));
        Assert.Equal(debug, SDKSetting.Ins!.DebugMode);
    }
}
