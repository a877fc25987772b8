/*
 * Plays the link-up mini game as a player does: an offer appears and is accepted, tiles are
 * linked, and the game ends in a win, a loss or a close. Host.Run moves the game's time on, and
 * the tests compare the screen, the events in the Journal and the analytics. Player.Hear has to
 * come before the events in question, and Journal.Take hands them over and empties the journal.
 * The day stands still during a game, which HoldTheDay and AssertReleasedOnce check from both
 * sides of its end. One test works on the tile groups themselves.
 */
using System.Globalization;
using NibbleNook.MiniGame;
using NibbleNook.Screens.Main;

namespace NibbleNook.Tests.Game.MiniGame;

public class LinkGameTests
{
    private static LinkGameManager Manager => LinkGameManager.Ins!;

    private static LinkGameController Board => LinkGameController.Instance!;

    /// <summary>
    /// A win raises the energy from 0 to 1. From 2 it fills up, so it returns to 0 and the won
    /// hearts start. With the bought hearts running, it stays at 0 and the won hearts are on as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, false)]
    [InlineData(false, 2, 0, true)]
    [InlineData(true, 0, 0, true)]
    public void A_game_won_by_pointer_pays_in_ticks_fills_the_energy_and_lets_the_day_go_on_once(
        bool booster, int energy, int energyAfter, bool hearts)
    {
        using var game = Player.Open(Stage.Mid);
        game.Shop.EnergyCount.Value = energy;
        if (booster)
            game.Buffs.AddBuff(BuffId.HeartBought);
        Accept(game);
        // The pay for one tick, of which a win brings LinkGameRewardTimes.
        var pay = game.Shop.GetSellingElements().Sum(snack => snack.Vo.sanckEarning)
            * (booster ? Tables.Buffs.Row(BuffId.HeartBought).Vaule : 1);
        var outside = HoldTheDay(game);
        Player.Hear(typeof(GameEvent), typeof(GameStateEvent));
        var money = game.State.CurrentMoney.Value;

        while (Board.linkBoard.linkHelper.GetLeftCount() > 1)
            game.LinkAPair();
        Assert.True(Board.icon_img.SceneObject.ActiveInScene);
        game.Host.Run(1.2f);
        Assert.True(game.Sees("MiniGame/LinkGame/Won"));
        var till = Scenes.FindComponent<EarningTextView>()!;
        HashSet<(string, Color)> floating = [];
        // The till's labels come and go, so forty looks over four seconds collect them. The set
        // folds equal ones together, and a single entry means that the payments looked alike.
        for (var tenth = 0; tenth < 40; tenth++)
        {
            game.Host.Run(0.1f);
            floating.UnionWith(till.SceneObject.GetComponentsInChildren<Text>().Select(label => (label.Value, label.Color)));
        }

        var heard = Journal.Take().Split(' ');
        Assert.Equal(["OnLinkGameWin", "OnLinkGameClose"], heard.Where(note => note.StartsWith("OnLinkGame", StringComparison.Ordinal)));
        var ticks = heard.Count(note => note == $"OnEarnMoney:{pay.ToString(CultureInfo.InvariantCulture)}");
        Assert.Equal(Tables.Basic.LinkGameRewardTimes, ticks);

        // With no word of doubling, the till shows each payment as it shows a plain one at a checkout.
        Assert.Equal([(Extend.NumberToString(pay, sign: true), till.add)], floating);
        // The money grows by each payment rounded down: two of 10.6 would add 20, not 21. So each
        // is floored before the sum, whatever it was paid for.
        var paid = heard.Where(note => note.StartsWith("OnEarnMoney:", StringComparison.Ordinal))
            .Sum(note => Math.Floor(double.Parse(note.Split(':')[1], CultureInfo.InvariantCulture)));
        Assert.Equal(paid, (double)(game.State.CurrentMoney.Value - money));
        Assert.Equal((energyAfter, hearts), (game.Shop.EnergyCount.Value, game.Buffs.HasBuff(BuffId.HeartWon)));
        Assert.Contains("MiniGame State=Finish", game.TakeAnalytics());
        Assert.False(game.Sees("MiniGame/LinkGame"));
        Assert.True(game.Sees("Entries/Store"));
        outside.AssertReleasedOnce();
    }

    [Fact]
    public void A_customer_who_reaches_the_till_first_loses_the_game_and_the_board_goes_three_seconds_later()
    {
        using var game = Player.Open(Stage.Mid);
        Accept(game);
        var (energy, outside) = (game.Shop.EnergyCount.Value, HoldTheDay(game));
        Player.Hear(typeof(GameEvent));
        game.LinkAPair();

        game.Host.Run(Tables.Basic.LinkGameDuration - 2.5f);
        Assert.True(Manager.IsPlaying);
        Assert.InRange(Board.slider.value, 0.01f, 0.1f);
        game.Host.Run(1.4f);
        Assert.Equal("OnLinkGameLose", Journal.Take());
        Assert.True(game.Sees("MiniGame/LinkGame/Lost"));
        Assert.False(Manager.IsPlaying);
        Assert.True(Scenes.FindComponent<GameCustomer>()!.gameLose.Active);

        game.Host.Run(3);
        Assert.Equal("OnLinkGameClose", Journal.Take());
        Assert.False(game.Sees("MiniGame/LinkGame"));
        Assert.Equal(energy, game.Shop.EnergyCount.Value);
        Assert.Contains("MiniGame State=Fail", game.TakeAnalytics());
        outside.AssertReleasedOnce();
    }

    [Fact]
    public void A_game_taken_up_while_the_last_one_still_shows_its_end_keeps_the_board()
    {
        using var game = Player.Open(Stage.Mid);
        Accept(game);
        game.Host.Run(Tables.Basic.LinkGameDuration);
        Assert.True(game.Sees("MiniGame/LinkGame/Lost"));

        // As the tutorial's action may, before the lost board has gone.
        Manager.OpenLinkGame();
        // These runs go past the three seconds after which a lost board closes. The closing due
        // from the lost game must not hit the new one.
        game.Host.Run(0.5f);
        game.Tap("SpecialOrder/Play");
        game.Host.Run(4);

        Assert.True(Manager.IsPlaying);
        Assert.True(game.Sees("MiniGame/LinkGame/Tiles/Tile"));
    }

    [Fact]
    public void The_board_closes_at_once_but_not_before_the_customer_has_come_in()
    {
        using var game = Player.Open(Stage.Mid);
        WaitForTheOffer(game);
        game.Tap("SpecialOrder/Play");
        Player.Hear(typeof(GameEvent));
        game.Tap("MiniGame/LinkGame/Close");
        Assert.Equal("", Journal.Take());
        Assert.True(game.Sees("MiniGame/LinkGame"));

        game.Host.Run(3);
        var outside = HoldTheDay(game);
        game.Tap("MiniGame/LinkGame/Close");
        Assert.Equal("OnLinkGameLose OnLinkGameClose", Journal.Take());
        Assert.False(game.Sees("MiniGame/LinkGame"));
        // Closing raises the event of a loss, but the analytics get Close alone and no Fail.
        Assert.Equal(["MiniGame State=Start", "MiniGame State=Close"], game.TakeAnalytics().Where(line => line.StartsWith("MiniGame", StringComparison.Ordinal)));
        outside.AssertReleasedOnce();
    }

    [Fact]
    public void A_customer_who_pays_while_the_last_tile_flies_has_been_served_and_the_next_board_starts_clean()
    {
        using var game = Player.Open(Stage.Mid);
        Accept(game);
        while (Board.linkBoard.linkHelper.GetLeftCount() > 2)
            game.LinkAPair();
        // Leaves 1.2 seconds, so that time runs out while the last tile is still in its end
        // animation. The win must then be the only outcome heard.
        game.Host.Run(Manager.leftTime - 1.2f);
        Player.Hear(typeof(GameEvent));
        game.LinkAPair();
        Assert.True(Board.isEndAnim);

        game.Host.Run(0.6f);
        Assert.False(Board.isEndAnim);
        Assert.Equal(["OnLinkGameWin"], TakeTheGamesEvents());
        Assert.True(Scenes.FindComponent<GameCustomer>()!.gameWin.Active);
        game.Host.Run(5);
        Assert.Equal(["OnLinkGameClose"], TakeTheGamesEvents());

        game.Tap("Booster/Close");
        Manager.OpenLinkGame();
        game.Host.Run(0.5f);
        game.PlayTheLinkUpGame();
        Assert.False(game.Sees("MiniGame/LinkGame/Won"));
        Assert.Equal(16, Board.linkBoard.linkHelper.GetLeftCount());
        game.Tap("MiniGame/LinkGame/Close");
        Assert.Equal(["OnLinkGameOpen", "OnLinkGameStart", "OnLinkGameLose", "OnLinkGameClose"], TakeTheGamesEvents());
    }

    [Fact]
    public void An_offer_while_a_game_is_played_is_ignored_and_one_left_alone_lapses()
    {
        using var game = Player.Open(Stage.Mid);
        WaitForTheOffer(game);
        // An offer lasts 15 seconds: after 14.5 it still stands, after 15.5 it is gone.
        game.Host.Run(14.5f);
        Assert.True(game.Sees("SpecialOrder"));
        game.Host.Run(1);
        Assert.False(game.Sees("SpecialOrder"));
        Assert.Equal(LinkGameManager.State.Prepare, Manager.linkGameState);
        // The wait starts over when an offer lapses. Two seconds short of a full wait there is no
        // new one, and 2.2 seconds later it can be tapped.
        game.Host.Run(Tables.Basic.GameCustomerTime - 2);
        Assert.False(game.Sees("SpecialOrder"));

        // The day has ended meanwhile.
        game.Dismiss();
        game.Host.Run(2.2f);
        game.Dismiss();
        game.Tap("SpecialOrder/Play");
        game.Host.Run(3);
        Manager.OpenLinkGame();
        game.Host.Run(0.5f);
        Assert.Equal((LinkGameManager.State.Playing, true, false),
            (Manager.linkGameState, Manager.IsPlaying, game.Sees("SpecialOrder")));
    }

    [Fact]
    public void An_offer_under_a_window_waits_for_the_window_to_close_before_it_lapses()
    {
        using var game = Player.Open(Stage.Mid);
        WaitForTheOffer(game);
        game.Tap("Store");
        // Longer than the 15 seconds of an offer, yet it stands 14.5 seconds after the window has
        // closed, so time under a window does not count.
        game.Host.Run(20);
        game.Tap("Close");

        game.Host.Run(14.5f);
        Assert.Equal((WindowType.Main, true), (game.Window, game.Sees("SpecialOrder")));
        game.Host.Run(1);
        Assert.False(game.Sees("SpecialOrder"));
    }

    [Fact]
    public void No_offer_comes_before_a_sixth_snack_or_while_hearts_run_and_it_comes_at_once_after()
    {
        using (var early = Player.Open(Stage.Early, () => Stages.Lay(5)))
        {
            early.Dismiss();
            // The wait runs out here without an offer, as five snacks are too few. With the sixth
            // it comes within a tenth of a second, not after another wait.
            early.Host.Run(Tables.Basic.GameCustomerTime + 5);
            Assert.False(early.Sees("SpecialOrder"));
            early.Lay(6);
            early.Dismiss();
            early.Host.Run(0.1f);
            Assert.True(early.Sees("SpecialOrder"));
        }

        // The hearts outlast the wait by three seconds. One second past the wait there is no offer
        // and four seconds past it there is, so the end of the hearts starts no new wait.
        using var game = Player.Open(Stage.Mid, () => ViewContext.Get<BuffComponent>()!.AddBuff(
            new BuffData(BuffId.HeartWon) { timer = Tables.Basic.GameCustomerTime + 3 }));
        game.Dismiss();
        game.Host.Run(Tables.Basic.GameCustomerTime + 1);
        Assert.False(game.Sees("SpecialOrder"));
        game.Host.Run(3);
        Assert.True(game.Sees("SpecialOrder"));
    }

    [Fact]
    public void The_offer_the_customer_and_the_time_wait_for_the_tutorial()
    {
        using var game = Player.Open(Stage.Mid);
        WaitForTheOffer(game);
        var item = Player.ShowGuideItem();
        // More than the 15 seconds of an offer, so it stands only because the tutorial halts its
        // countdown.
        game.Host.Run(20);
        Assert.True(game.Sees("SpecialOrder"));
        game.Tap("SpecialOrder/Play");
        game.Host.Run(5);
        var customer = Scenes.FindComponent<GameCustomer>()!;
        var (standing, left) = (customer.Transform.Position, Manager.leftTime);
        Assert.True(Manager.IsPlaying);

        item.DestroyNow();
        Base.Dispatch(GuideEvent.OnGuideEnd, GuideStep.LinkGameGuide);
        // With the tutorial gone, the speed of 0 is what holds the customer. Back at 1 he walks
        // and the time runs down.
        Actor.GlobalSpeed = 0;
        game.Host.Run(2);
        Assert.Equal(standing, customer.Transform.Position);

        Actor.GlobalSpeed = 1;
        game.Host.Run(2);
        Assert.NotEqual(standing, customer.Transform.Position);
        Assert.True(Manager.leftTime < left);
    }

    [Fact]
    public void The_tutorial_finds_a_pair_that_links_and_a_developer_may_skip_the_board()
    {
        using var game = Player.Open(new HeadlessOptions { IsDeveloper = true }, () => Stages.Store(Stage.Mid));
        Accept(game);
        // Both tiles are looked up before the taps, since a link passes the key PointA on to
        // another tile.
        var (a, b) = (Identified(LinkGameController.PointA), Identified(LinkGameController.PointB));
        Assert.NotNull(Board.linkBoard.Link(a, b));
        game.Tap(a.SceneObject);
        game.Tap(b.SceneObject);
        Assert.NotSame(a, Identified(LinkGameController.PointA));

        Player.Hear(typeof(GameEvent));
        // For a developer this key wins the game at once, with tiles still on the board.
        Keyboard.ReportPress('a');
        game.Host.Run(0.1f);
        Assert.Equal("OnLinkGameWin", Journal.Take());

        static LinkItem Identified(string key) => IdentityManager.Instance.GetHandler(key).obj!.GetComponent<LinkItem>()!;
    }

    [Fact]
    public void Without_the_developer_the_key_does_nothing()
    {
        using var game = Player.Open(Stage.Mid);
        Accept(game);
        Keyboard.ReportPress('A');
        game.Host.Run(0.1f);
        Assert.True(Manager.IsPlaying);
    }

    [Fact]
    public void Nothing_that_the_board_lies_over_can_be_pressed_through_it()
    {
        using var game = Player.Open(Stage.Mid);
        Accept(game);
        var top = TopOf(game.Find("MiniGame/LinkGame/Tray"));
        // The tray must reach at least as high as what it covers, or the scan below, which stops
        // at its top, would miss a part.
        Assert.All(["MainView/Cells", "MainView/AutoMerge"], covered => Assert.True(TopOf(game.Find(covered)) <= top, covered));

        // Row by row across the whole width, as narrow strips at the edges would let a finger through. The tray's
        // rounded corners take nothing, and what lies under them takes nothing either.
        for (var y = 0f; y < top; y += 6)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                var front = Hits.At(new Vector2(x, y)).FirstOrDefault();
                // A spot where nothing takes the press gives null and passes. Only a hit outside
                // the board fails.
                Assert.True(front?.Transform.IsWithin(Board.Transform) != false, $"({x},{y}) reaches {front?.Name}");
            }
        }

        static float TopOf(SceneObject thing) => Screen.FromWorld(new Vector3(((UIRect)thing.Transform).WorldBounds.Max, 0)).Y;
    }

    [Fact]
    public void Every_board_merges_down_to_the_one_snack_that_the_customer_wants()
    {
        using var game = Player.Open(Stage.Mid);
        Accept(game);
        var board = Board.linkBoard;
        var (highest, wish) = (game.Shop.MaxElementLevel.Value, Scenes.FindComponent<GameCustomer>()!.snack_Leval);
        Assert.InRange(wish, highest + 1, Math.Min(highest + 3, Manager.maxLevel));
        // Two tiles of level n merge into one of n + 1, and 2^n + 2^n = 2^(n + 1), so links leave
        // this sum unchanged. It has to be 2^wish for one tile of that level to remain.
        Assert.Equal(Math.Pow(2, wish), board.linkHelper.GetAllPoint().Sum(level => Math.Pow(2, level)));
        // Offsets are relative to the wanted level, so their powers must add up to 1, as two
        // offsets of -1 do with 1/2 + 1/2.
        foreach (var (key, offsets) in board.map)
            Assert.Equal(1, offsets.Sum(offset => Math.Pow(2, offset)));

        for (var wanted = 7; wanted <= Manager.maxLevel; wanted++)
        {
            var kinds = new HashSet<string>();
            for (var board_ = 0; board_ < 40; board_++)
            {
                var levels = board.GetRandomGroup(wanted);
                // Sorted, so that the same tiles in another order are one kind. Forty draws are to
                // bring up each group whose key is not above the wanted level.
                kinds.Add(string.Join(",", levels.Order()));
                Assert.Equal(wanted, MergeDown(levels));
            }

            Assert.Equal(board.map.Keys.Count(key => key <= wanted), kinds.Count);
        }

        // Sixteen tiles whose powers give 8·2 + 4·4 + 2·8 + 16 + 64 = 128, which is 2^7.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 4, 6], board.GetRandomGroup(7).Order());
    }

    /// <summary>Links pairs on a grid of these tiles, shuffling when none links, until one tile is left.</summary>
    private static int MergeDown(List<int> levels)
    {
        // The seed comes from the tiles, so a failure can be repeated. The tiles fill the inner 4
        // by 4 cells, index 5 landing at (2, 2), and the empty rim leaves room for paths around
        // them.
        var helper = new NibbleNook.MiniGame.LinkGame.LinkHelper(seed: levels.Sum()) { row = 6, col = 6, LinkBoard = new int[6, 6] };
        for (var i = 0; i < levels.Count; i++)
            helper.LinkBoard[(i % 4) + 1, (i / 4) + 1] = levels[i];
        for (var links = 0; helper.GetLeftCount() > 1; links++)
        {
            // Sixteen tiles need 15 links. A shuffle counts as well, since continue also raises
            // links, so the limit allows 50 rounds for each link.
            Assert.True(links < 15 * 50, "The board never merges down.");
            if (helper.CheckIsAnyLink() is not { } path)
            {
                helper.RandomPos();
                continue;
            }

            // The ends of the path are the two equal tiles: one cell is emptied and the other goes
            // up a level.
            var (from, to) = (path[0].a, path[^1].b);
            helper.LinkBoard[from.X, from.Y] = 0;
            helper.LinkBoard[to.X, to.Y]++;
        }

        return helper.GetAllPoint().Single();
    }

    /// <summary>
    /// The journal also holds other events of the type that was asked for, so these are filtered
    /// out. An empty journal gives an empty list.
    /// </summary>
    private static IEnumerable<string> TakeTheGamesEvents() =>
        Journal.Take().Split(' ').Where(note => note.StartsWith("OnLinkGame", StringComparison.Ordinal));

    private static void WaitForTheOffer(Player game)
    {
        game.Dismiss();
        // Stops half a second short of the offer, less what the timer has already run. The small
        // steps then end at most 0.05 seconds after it appears, which callers need when they time
        // its 15 seconds.
        game.Host.Run(Tables.Basic.GameCustomerTime - 0.5f - Manager.linkGameTimer);
        Assert.False(game.Sees("SpecialOrder"));
        for (var step = 0; step < 20 && !game.Sees("SpecialOrder"); step++)
            game.Host.Run(0.05f);
        Assert.True(game.Sees("SpecialOrder"));
    }

    private static void Accept(Player game)
    {
        WaitForTheOffer(game);
        game.PlayTheLinkUpGame();
        Assert.False(game.Sees("Entries"));
    }

    /// <summary>Freezes the day as something else would, on top of the game's own freeze, which it checks.</summary>
    private static OutsideFreeze HoldTheDay(Player game)
    {
        var time = game.Days.Time;
        game.Host.Run(0.5f);
        Assert.Equal(time, game.Days.Time);
        // Comes after the check above, since this freeze would hide that the game's own is
        // missing.
        game.Days.FreezeTime();
        return new OutsideFreeze(game);
    }

    private sealed record OutsideFreeze(Player Game)
    {
        /// <summary>The game's freeze has gone and the outside one has stayed.</summary>
        public void AssertReleasedOnce()
        {
            var time = Game.Days.Time;
            Game.Host.Run(0.5f);
            Assert.Equal(time, Game.Days.Time);
            // Freezes are counted. Had the game lifted two, the clock would have run above, and
            // had it lifted none, it would still stand after this thaw.
            Game.Days.ThawTime();
            Game.Host.Run(0.5f);
            Assert.True(Game.Days.Time > time);
        }
    }
}
