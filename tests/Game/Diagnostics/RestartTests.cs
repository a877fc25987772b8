/*
 * Restarts the running game from the developer panel and checks that exactly one fresh game
 * remains, with the right save, settings and adverts. Developer opens a game on a stored stage;
 * Restart sets the panel's switches and taps its button; AwaitTheNewGame steps frames until the
 * new GameManager is initialized. Some tests call DebugView.LoadScene themselves to restart at an
 * exact moment. Singletons such as GameManager, DebugView and ADInterface are read again through
 * Instance after a restart, since the objects from before it belong to the old game.
 */
using NibbleNook.Diagnostics;
using NibbleNook.Engine.LogViewer;
using NibbleNook.Platform.Adverts;
using Quon.Async;
using Quon.Common;
using Quon.DebugTool;
using Quon.SDK;

namespace NibbleNook.Tests.Game.Diagnostics;

public sealed class RestartTests
{
    /// <summary>The handlers of every event, by the class of their owner; a doubled game shows as doubled counts.</summary>
    private static Dictionary<string, int> Handlers
    {
        get
        {
            Dictionary<string, int> counts = [];
            // The predicate returns false for each owner, so nothing is removed and the call only
            // serves to visit the handlers.
            EventManager.Instance.RemoveListeners(owner =>
            {
                // Destroyed scene items are left out, so a handler that merely waits for its
                // removal does not count as doubled. A null owner is counted as "static".
                if (owner is not SceneItem item || item.IsAlive())
                    counts[owner?.GetType().Name ?? "static"] = counts.GetValueOrDefault(owner?.GetType().Name ?? "static") + 1;
                return false;
            });
            return counts;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_restarts_one_game_runs_with_one_set_of_handlers_services_and_adverts(int restarts)
    {
        using var game = Developer(Stage.Mid);
        // Taken before the first restart as the measure. Running the test with two restarts shows
        // leftovers that would add up.
        var handlers = Handlers;
        for (var restart = 0; restart < restarts; restart++)
            Restart(game);

        Assert.Equal(
            (1, 1, 1, 1, 1, 1, 1, 1),
            (Count<GameManager>(), Count<UIManager>(), Count<ADInterface>(), Count<AudioManager>(), Count<DebugView>(),
                Count<LogViewer>(), Count<Debugger>(), Count<MainThread>()));
        Assert.Single(Scenes.Roots, root => root.Name == "PoolRoot");
        Assert.Equal(handlers.OrderBy(pair => pair.Key), Handlers.OrderBy(pair => pair.Key));

        // A purchase is charged once, and makes one snack.
        var (coins, price, snacks) = (game.State.CurrentMoney.Value, game.TextOf("QuickBuy/Text"), game.Shop.queue.Count + game.Shop.GetTableElements().Count);
        game.Tap("QuickBuy");
        Assert.Equal(price, "$" + Extend.NumberToString(coins - game.State.CurrentMoney.Value));
        Assert.Equal(snacks + 1, game.Shop.queue.Count + game.Shop.GetTableElements().Count);

        // One show asks the network for one advert, and pays its reward once.
        game.TakeAnalytics();
        var earned = 0;
        ADInterface.Instance!.ShowRewardedVideo("Restart", () => earned++);
        game.App.Step(3);
        Assert.NotNull(game.Host.Services.Adverts.Playing);
        game.WatchAdvert();
        Assert.Equal(1, earned);
        Assert.Single(game.TakeAnalytics(), line => line.StartsWith("RewardVideo", StringComparison.Ordinal) && line.Contains("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_loading_the_save_a_new_game_starts_and_the_save_stays_for_the_next_start()
    {
        using var game = Developer(Stage.Mid);
        var level = game.State.Level.Value;

        // The choices are made on the open panel, before the button is tapped, so they apply to
        // this very restart.
        Restart(game, panel => (panel.loadData!.IsOn, panel.storyToggle!.IsOn) = (false, false));
        Assert.Equal(1, game.State.Level.Value);
        Assert.False(game.Guide.IsFinished(GuideStep.StartGuide));
        Assert.Contains(LanterData.instance.LanterMessage, message => message.lanterEvent == LanterEvent.NewGameStart);

        // The new game in between must not have overwritten the save: loading it has to bring back
        // the level from before.
        Restart(game, panel => panel.loadData!.IsOn = true);
        Assert.Equal(level, game.State.Level.Value);
    }

    [Fact]
    public void The_state_of_the_moment_of_a_restart_is_the_one_that_the_new_start_loads()
    {
        using var game = Developer(Stage.Mid);
        var coins = game.State.CurrentMoney.Value;

        // A save in the background is still on its way, with the state from before.
        GameManager.Instance!.SaveDataAsync();
        game.State.Diamond.Value = 777;
        // Restarts while the background save may still be writing the old diamonds. The 777
        // survives only if the present state is saved and the late write does not replace it.
        DebugView.Instance!.LoadScene();
        AwaitTheNewGame(game);

        Assert.Equal(777, game.State.Diamond.Value);
        // The game goes on earning while it runs, so only a lower bound can be checked.
        Assert.True(game.State.CurrentMoney.Value >= coins);
    }

    [Fact]
    public void Nothing_that_the_old_game_left_running_out_of_sight_runs_after_a_restart()
    {
        using var game = Developer(Stage.Mid);
        var (frames, lines) = (0, 0);
        // Never ends by itself, so it keeps counting for as long as something still runs it.
        IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                frames++;
                yield return Wait.NextFrame;
            }
        }

        AsyncTaskManager.Ins.StartRoutine(EveryFrame());
        _ = SDKManager.Instance;
        LogReciver.OnLog = (_, _) => lines++;

        Restart(game);
        (frames, lines) = (0, 0);
        // The counters were set back because frames during the restart do not matter. Both
        // managers are asked for again, so that an old one still alive would be counted next to
        // the new one.
        _ = (AsyncTaskManager.Ins, SDKManager.Instance);
        game.App.Run(1);
        EngineLog.Info("After the restart");
        Assert.Equal((0, 0), (frames, lines));
        Assert.Equal((1, 1), (Count<AsyncTaskManager>(), Count<SDKBase>()));
    }

    [Fact]
    public void A_restart_during_an_advert_takes_the_advert_down_and_game_time_runs_again()
    {
        using var game = Developer(Stage.Mid);
        var earned = 0;
        ADInterface.Instance!.ShowRewardedVideo("Restart", () => earned++);
        game.App.Step(3);
        // A playing advert stops game time; a restart that only removed the advert would leave the
        // new game frozen.
        Assert.Equal(0, Time.Scale);

        Restart(game);
        game.App.Run(40);
        // The advert was cut short, so its reward is never paid, not even long after the restart.
        Assert.Equal((1f, 0), (Time.Scale, earned));
        Assert.Null(game.Host.Services.Adverts.Playing);
    }

    [Fact]
    public void Adverts_that_fail_to_load_are_asked_for_no_more_often_after_each_restart()
    {
        using var game = Developer(Stage.Mid);
        // Set before the show: the advert at hand can still play, and the loads that follow it
        // fail, which starts the retries.
        game.Host.Services.Adverts.LoadFailure = "No fill";
        ADInterface.Instance!.ShowRewardedVideo("Restart", null);
        game.App.Step(3);
        game.WatchAdvert();
        var log = TestApp.ListenToLog();
        // Counts the load requests within one fixed stretch of running, so that the figures from
        // before and after a restart can be compared.
        int Requests()
        {
            log.Clear();
            game.App.Run(21);
            return log.Count(line => line.EndsWith("Load Start", StringComparison.Ordinal));
        }

        // Each restart comes while a request is on its way, whose failure would start the old retries again.
        void RestartWhileLoading()
        {
            log.Clear();
            // Steps frame by frame to stop right after a request has started, with its failure
            // still to come.
            while (!log.Exists(line => line.EndsWith("Load Start", StringComparison.Ordinal)))
                game.App.Step();
            DebugView.Instance!.LoadScene();
            game.App.Run(2);
        }

        Assert.InRange(Requests(), 4, 5);
        RestartWhileLoading();
        var once = Requests();
        RestartWhileLoading();
        Assert.InRange(once, 4, 10);
        // One set of retries gives the same count each time; a set left over from the second
        // restart would raise it.
        Assert.Equal(once, Requests());
    }

    [Fact]
    public void The_switches_of_the_panel_hold_for_the_new_start_and_the_new_panel_shows_them()
    {
        using var game = Developer(Stage.New);
        Restart(game, panel => (panel.guideToggle!.IsOn, panel.storyToggle!.IsOn, panel.fingerToggle!.IsOn) = (false, false, false));

        Assert.Equal((false, false, false), (GameSetting.openGuide, GameSetting.openStory, GameSetting.showFinger));
        var shown = DebugView.Instance!;
        // The switch for loading was not touched and is still on; the new panel must show the
        // other three as they were chosen.
        Assert.Equal((true, false, false, false), (shown.loadData!.IsOn, shown.guideToggle!.IsOn, shown.storyToggle!.IsOn, shown.fingerToggle!.IsOn));
        Assert.True(GameSetting.isDebug);
        // The stage is a new one, where a guide could appear, so its absence shows that the switch
        // took effect.
        Assert.Null(Scenes.FindComponent<GuideView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_switch_brings_the_tools_and_the_log_and_without_it_neither_is_there(bool isDeveloper)
    {
        // All five checks follow the same flag, so a normal player has no panel, button, log
        // viewer or logging, and the debug setting is off.
        using var game = Player.Open(new HeadlessOptions { IsDeveloper = isDeveloper }, () => Stages.Store(Stage.Mid));
        Assert.Equal(isDeveloper, DebugView.Instance is not null);
        Assert.Equal(isDeveloper, game.Sees("Developer"));
        Assert.Equal(isDeveloper, Scenes.FindComponent<NibbleNook.Engine.LogViewer.LogViewer>() is not null);
        Assert.Equal(isDeveloper, EngineLog.Enabled);
        Assert.Equal(isDeveloper, GameSetting.isDebug);
    }

    /// <summary>A game started with the developer switch, from a stored stage.</summary>
    internal static Player Developer(Stage stage)
    {
        var game = Player.Open(new HeadlessOptions { IsDeveloper = true }, () => Stages.Store(stage));
        game.App.Run(0.5f);
        return game;
    }

    /// <summary>Sets the panel's switches, taps Restart and waits for the new game's main screen.</summary>
    internal static void Restart(Player game, Action<DebugView>? choose = null)
    {
        game.Dismiss();
        game.Tap("ShowPanel");
        choose?.Invoke(DebugView.Instance!);
        game.Tap("Restart");
        AwaitTheNewGame(game);
    }

    /// <summary>Waits for the main screen of the game that a restart began.</summary>
    private static void AwaitTheNewGame(Player game)
    {
        // The limit of 600 frames turns a start that never finishes into a failed assertion
        // instead of an endless loop.
        for (var frame = 0; frame < 600 && GameManager.Instance is not { isInitialized: true }; frame++)
            game.App.Step();
        Assert.True(GameManager.Instance is { isInitialized: true });
        // Gives the new game time to open its first windows, which Dismiss then closes.
        game.App.Run(1);
        game.Dismiss();
    }

    private static int Count<T>()
        where T : class => Scenes.FindComponents<T>().Count;
}
