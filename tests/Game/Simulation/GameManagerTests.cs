/*
 * Checks the life of a whole game: starting, autosaving, pausing, quitting, loading, counting time
 * away and falling back from a save or content that cannot be used. Each test starts its games
 * from Options, which points to one temporary folder, so a second app in the same test finds what
 * the first one saved. PlayAndQuit makes such a save, and Quit moves the clock field to the moment
 * of leaving, so that the next start carries on from there. KeepShop plays through several days
 * for the test that compares the saved state with the loaded one.
 */
using NibbleNook.Screens.Loading;
using NibbleNook.Tests.Game.Framework.Persistence;

namespace NibbleNook.Tests.Game.Simulation;

public sealed class GameManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one begins with a folder of its own and no
    /// save from another.
    /// </summary>
    private readonly TempFolder data = new();
    /// <summary>
    /// The start time of the next app. Quit sets it, and tests add to it to make an absence.
    /// </summary>
    private DateTimeOffset clock = new HeadlessOptions().StartTime;

    /// <summary>
    /// Read from the stored settings on each use, and null as long as nothing has been saved.
    /// </summary>
    private static string? Save => StoredSettings.GetString(GameManager.SaveKey);

    /// <summary>
    /// Built anew on each use, so that it takes in the clock as it stands then.
    /// </summary>
    private HeadlessOptions Options => new() { DataFolder = data.Path, StartTime = clock };

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_new_game_is_played_for_days_and_comes_back_equal_in_every_saved_member()
    {
        string state;
        int snacks;
        using (var game = new Player(Options))
        {
            // Nothing is saved before this step ends, so without it the game could not come back.
            game.Guide.FinshGuide(GuideStep.StartGuide);
            game.Get<SigninComponent>().Signin();
            game.Rewards.BuyCharm(isFree: false);
            game.Buffs.AddBuff(BuffId.AutoMerge);
            Player.On(GameEvent.OnAddCustomer, game.ServeCustomer);
            // Tenths of a second keep the number of steps low over days of play.
            game.App.FrameSeconds = 0.1f;
            while (game.Days.Day < 4)
                KeepShop(game);

            // These leave a running buff, a used spin and an unclaimed reward in the save, so that
            // the comparison covers them at values other than those of a new game.
            game.Buffs.AddBuff(BuffId.Earnings);
            game.Rewards.LeftLotteryTimes--;
            game.Rewards.AddReward(new BoxRewardData(RewardSource.FreeSnackX4, level: 2, count: 4));
            // Were these still at their starting values, a load that restored nothing could pass
            // the comparison.
            Assert.True(game.State.Level > 2 && game.Store.StoreLevel > 1 && game.Shop.TotleEarning.Value > 0);
            Assert.Equal([BuffId.Earnings], game.Buffs.buffs.Keys);
            Assert.Superset(
                new HashSet<string> { "Login", "DiamondUsed", "SnackOutput", "Merge", "AutoMerge", "PutOnShelf", "Level" },
                game.TakeAnalytics().Select(line => line.Split(' ')[0]).ToHashSet());
            // The state is read after quitting, so that changes made on the way out are part of
            // what the loaded game must equal.
            Quit(game);
            (state, snacks) = (SavedState.Of(ModuleManager.Instance), game.Shop.queue.Count + game.Shop.GetTableElements().Count);
        }

        using var app = new TestApp(Options);
        string? loaded = null;
        // The loaded state is taken as soon as loading ends. The main window then hands out the
        // four owed snacks, after which the two states would no longer be equal.
        Player.On(GameManager.OnGameInitFinshed, () => loaded = SavedState.Of(ModuleManager.Instance));
        Assert.True(app.StartGame());

        Assert.Equal(state, loaded);
        var shop = ViewContext.Get<ShopComponent>()!;
        var onShelves = shop.shelfes.SelectMany(shelf => shelf.shelfSlots).Select(slot => slot.element.Value).OfType<Element>();
        Assert.NotEmpty(onShelves);
        // The list of snacks on sale and the shelf slots must agree after loading, or a snack
        // could sell without leaving its shelf.
        Assert.Equal(shop.GetSellingElements().ToHashSet(), onShelves.ToHashSet());
        Assert.True(ViewContext.Get<UnLockComponent>()!.IsUnlock(UnlockType.ShopLevelUp));
        // A new game posts NewGameStart here, so an empty list shows that this one was not taken
        // for new.
        Assert.Empty(LanterData.instance.LanterMessage);

        // What was still owed has arrived with the main window.
        Assert.Equal(snacks + 4, shop.queue.Count + shop.GetTableElements().Count);
    }

    [Fact]
    public void Nothing_is_saved_before_the_first_tutorial_step_ends_and_then_every_five_seconds_and_on_leaving()
    {
        using var game = new Player(Options);
        Assert.Equal(LanterEvent.NewGameStart, Assert.Single(LanterData.instance.LanterMessage).lanterEvent);
        // Longer than one autosave interval, so it is the unfinished tutorial step that prevents
        // the save.
        game.App.Run(6);
        game.StayAway(TimeSpan.Zero);
        Assert.Null(Save);

        game.Guide.FinshGuide(GuideStep.StartGuide);
        // The interval counts from the start of the game and not from the end of the step: 6 + 3
        // seconds make 9, and one more reaches the second multiple of five.
        game.App.Run(3);
        Assert.Null(Save);
        game.App.Run(1);
        var autosave = Assert.IsType<string>(Save);

        // No listener's fault costs a save.
        Player.On(GameStateEvent.OnAppPause, () => throw new TimeoutException());
        Player.On(GameStateEvent.OnAppQuit, () => throw new TimeoutException());
        game.App.Application.Pause();
        var onPause = Save;
        Assert.NotEqual(autosave, onPause);
        // Money added during the pause would change the text of a save, so an equal text shows
        // that resuming does not write one.
        game.State.AddMoney(1);
        game.App.Application.Resume();
        Assert.Equal(onPause, Save);

        game.App.Application.Quit();
        Assert.NotEqual(onPause, Save);
        Assert.Equal(3, game.App.TakeErrors().Count);
    }

    [Fact]
    public void A_game_that_is_left_while_it_loads_keeps_its_save()
    {
        PlayAndQuit(game => game.Lay(3));
        clock += TimeSpan.FromHours(1);
        using var app = new TestApp(Options);
        var before = Save;
        Scenes.Load(Setup.Current.StartScene);
        // Three steps leave the loading unfinished, which the check of the loading screen
        // confirms. With more steps this would become an ordinary quit.
        app.Step(3);

        app.Application.Pause();
        app.Application.Quit();

        Assert.True(LoadingView.Instance!.loading_obj.Active);
        // Saving at this point would replace a good save with a state that is only partly loaded.
        Assert.Equal(before, Save);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_newcomer_gets_the_story_and_anyone_else_the_music(bool hasPlayed, bool openStory, bool isTold)
    {
        if (hasPlayed)
            PlayAndQuit(_ => { });
        // A developer's log stays on, and the check for the missing tune reads that log.
        using var app = new TestApp(
            Options with { IsDeveloper = true },
            ("ScriptableConfigs/AudioConfig.json", """{ "bgmNames": {}, "clipNames": {} }"""));
        GameSetting.openStory = openStory;
        app.StartGame();
        var log = TestApp.ListenToLog();

        app.Run(0.2f);

        // There is no tune, so asking for it shows in the log. The tutorial's dialogues have a story of their own.
        var opening = Scenes.FindComponents<AnimEventHandler>().Any(story => story.SceneObject.Name == "Story");
        Assert.Equal((isTold, !isTold), (opening, log.Contains("not find clip :Normal ")));
        Assert.Equal(("Main", false), (Scenes.CurrentName, LoadingView.Instance!.loading_obj.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_log_stays_on_only_for_a_developer(bool isDeveloper)
    {
        using var game = new Player(Options with { IsDeveloper = isDeveloper });

        Assert.Equal(isDeveloper, EngineLog.Enabled);
    }

    /// <summary>
    /// An absence of 59 seconds earns nothing and one of 60 counts in full. Three days are cut to
    /// the OfflineMax of 2 hours, which is 7200 seconds, and a clock that went back an hour earns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 60)]
    [InlineData(3 * 24 * 3600, 2 * 3600)]
    [InlineData(-3600, 0)]
    public void An_absence_earns_the_same_whether_the_game_was_minimised_or_closed(int away, int counted)
    {
        var limit = TableEdit.Of("BasicDate", "1 'OfflineMax': 2");
        PlayAndQuit(game => game.Lay(3));
        clock += TimeSpan.FromSeconds(away);

        // The clock stands still while the save is read, so that the absence is exact.
        using var app = new TestApp(Options, limit) { FrameSeconds = 0 };
        Assert.True(app.StartGame());
        var (owed, speed) = (ViewContext.Get<RewardComponent>()!, ViewContext.Get<ShopComponent>()!.GetOffLineEarningSpeed());
        // At a speed of zero every product below would be 0 and the comparison would prove
        // nothing.
        Assert.True(speed > 0);
        Assert.Equal(counted * speed, owed.OffLineReward);

        app.Step();
        // The 7 is a marker. It stays when the absence earns nothing, and is replaced, not added
        // to, when it does.
        owed.OffLineReward.Value = 7;
        Player.Hear(typeof(GameStateEvent));
        app.Application.Pause();
        app.Now += TimeSpan.FromSeconds(away);
        app.Application.Resume();
        Assert.Equal(counted > 0 ? counted * speed : 7, owed.OffLineReward);
        Assert.Equal(counted > 0, Journal.Take().Contains("OnOffLineReward", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("rival")]
    [InlineData("buff")]
    [InlineData("snack")]
    [InlineData("boxes")]
    public void A_save_that_the_game_cannot_start_from_is_kept_and_leaves_no_trace_in_the_one_before(string flaw)
    {
        // This good save comes first, so that there is one to fall back on when the spoilt save
        // after it cannot be started.
        PlayAndQuit(game => game.State.Diamond.Value = 77);
        PlayAndQuit(game =>
        {
            game.State.Diamond.Value = 99;
            game.Lay(1);
            // Each flaw can be written to a save but stops a start from it: ids or levels of 99,
            // or a number of boxes as large as 1e300.
            Action spoil = flaw switch
            {
                "rival" => () => game.Get<CompetitorComponent>().CurCompetitorID = 99,
                "buff" => () => game.Buffs.buffs[99] = new BuffData(99),
                "snack" => () => game[0].Level = 99,
                _ => () => game.Rewards.AddReward(new RewardData(RewardSource.Lottery, RewardType.Box, 1e300)),
            };
            spoil();
        });
        string? unusable;
        // This app is opened but not started, so the spoilt text can be read before a start sets
        // it aside.
        using (new TestApp(Options))
            unusable = Save;

        using var game = new Player(Options);

        Assert.Equal(77, game.State.Diamond.Value);
        Assert.Equal(unusable, File.ReadAllText(Directory.GetFiles(data.Path, "GameData.damaged-*").Single()));
        Assert.Equal(3, game.App.TakeErrors().Count);
        // Had listeners from the failed start stayed registered, the new day would bring this
        // event more than once.
        Player.Hear(typeof(RewardEvent));
        Base.Dispatch(GameStateEvent.OnNewDay);
        Assert.Equal("OnVipDailyReward", Journal.Take());
    }

    [Fact]
    public void With_no_save_that_starts_the_game_is_new()
    {
        // This is the only save, so there is no earlier one to fall back on. The 99 diamonds would
        // show if any of it were kept.
        PlayAndQuit(game => (game.State.Diamond.Value, game.Shop.MaxElementLevel.Value) = (99, 99));

        using var game = new Player(Options);

        Assert.Equal((Tables.Basic.InitialDiamonds, 1), ((int)game.State.Diamond.Value, game.Shop.MaxElementLevel.Value));
        Assert.Single(Directory.GetFiles(data.Path, "GameData.damaged-*"));
        Assert.NotEmpty(game.App.TakeErrors());
    }

    [Theory]
    [InlineData("Configs/RankCfg.json", "[{}]")]
    [InlineData("Configs/BasicDateCfg.json", "[]")]
    [InlineData("Scenes/Main.xml", "<Scene><Nonsense /></Scene>")]
    [InlineData("Prefabs/UI/Main/Hud.xml", "<Rect><Nonsense /></Rect>")]
    [InlineData("LevelValue", "1 'SkinID': 4070")]
    [InlineData("CompetitorDef", "1")]
    public void Broken_content_ends_the_run_with_its_file_named_and_the_save_untouched(string fileOrTable, string text)
    {
        // A name with an extension is a content file and the text its whole content. A name
        // without one is a table, in which the text edits a single row.
        var file = Path.HasExtension(fileOrTable) ? (Name: fileOrTable, Text: text) : TableEdit.Of(fileOrTable, text);
        PlayAndQuit(_ => { });
        using var app = new TestApp(Options, file);
        var before = Save;

        Assert.False(app.StartGame());

        Assert.True(app.Application.IsAborted);
        Assert.StartsWith(file.Name, Assert.Single(app.TakeErrors()).Message, StringComparison.Ordinal);
        Assert.Equal(before, Save);
        // Broken content must not be blamed on the save, so no copy is set aside as damaged.
        Assert.Empty(Directory.GetFiles(data.Path, "GameData.damaged-*"));
    }

    /// <summary>One second of a plain way to play, which also does what the windows would.</summary>
    private static void KeepShop(Player game)
    {
        // The level is noted before the second is played, so that the levels gained in it can be
        // rewarded below.
        var (shop, store, level) = (game.Shop, game.Store, game.State.Level.Value);
        // The pattern matches only when a pair was found. While the auto-merge buff runs, merging
        // is left to it, so that its own reports appear too.
        if (shop.FindCanMergeElement() is [var target, var other] && !game.Buffs.HasBuff(BuffType.AutoMerge))
            shop.MergeElement(other, target, isShowMsg: true);
        // The shelves are emptied and refilled from the highest level down, so the best snacks get
        // the slots first.
        shop.GetSellingElements().ForEach(shop.TakeOffElement);
        shop.GetTableElements().OrderByDescending(snack => snack.Level).ToList().ForEach(shop.PutElementOnShelf);
        // Nothing is bought while CanLevelUp holds but the level-up does not start, which leaves
        // the money to grow.
        if (!store.StartLevelUp() && !store.CanLevelUp)
            store.QuickBuy();
        store.FinishLevelUp();
        game.Days.NextDay();
        game.App.Run(1);

        // Each level passed in this second is rewarded: going from 2 to 4 takes rows 3 and 4.
        foreach (var row in Tables.PlayerLevels.Where(row => row.id > level && row.id <= game.State.Level))
        {
            game.Rewards.AddReward(new RewardData(RewardSource.LevelUp, RewardType.TableSlot, row.SyntheticField));
            game.Rewards.AddReward(new RewardData(RewardSource.LevelUp, RewardType.ShelfSlot, row.ShelfField));
            if (row.SkinID > 0)
                game.Get<AvatarComponent>().UnLockAvatar(row.SkinID);
        }

        // Comes last, so that the slots gained just now are in use from the next second on.
        game.Rewards.ConfirmAllRewards();
    }

    /// <summary>
    /// Makes a save for the next start. The tutorial step has to end first, or quitting would save
    /// nothing, and changes made by the action go into the save written on quitting.
    /// </summary>
    private void PlayAndQuit(Action<Player> play)
    {
        using var game = new Player(Options);
        game.Guide.FinshGuide(GuideStep.StartGuide);
        play(game);
        Quit(game);
    }

    private void Quit(Player game)
    {
        game.App.Application.Quit();
        // Absences are counted from the moment of leaving, so the clock takes over the app's time
        // and not the start time.
        clock = game.App.Now;
    }
}
