/*
 * Takes the store through a level-up in its window: paying, waiting, speeding up, finishing and
 * browsing the other levels. A level-up stores the time at which it ends, and reaching that time
 * is not enough: in these tests the open window's countdown notices it and completes the level, so
 * a test must show the right page and let the game run. The middle stage stands at level 3 and the
 * window opens at the next level, which is why level 4 and the price in row 3 recur. Setup code
 * runs before the player exists and reaches the store through the view context.
 */
using NibbleNook.Screens.ShopLevel;

namespace NibbleNook.Tests.Game.Screens.ShopLevel;

public class ShopLevelUpTests
{
    /// <summary>
    /// Searches the scene on each access, so it finds the window of the game now running and must
    /// not be used before one is open.
    /// </summary>
    private static ShopLevelUpView Window => Scenes.FindComponent<ShopLevelUpView>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_up_costs_the_current_levels_price_and_starts_the_countdown_or_changes_nothing(bool canPay)
    {
        using var game = Player.Open(Stage.Mid, () => Stages.MakeTheStoreReady(canPay ? 1 : 0.5));
        // Read before the tap. The price of reaching level 4 is kept in the row of level 3, the
        // level being left.
        var (coins, cost) = (game.State.CurrentMoney.Value, Tables.StoreLevels.Row(3).Cost);
        var refusals = new List<string>();
        // A refused payment shows itself as a game message, so one entry is expected without
        // enough coins and none with them.
        Player.On(GameEvent.GameMessage, () => refusals.Add("refused"));

        game.Tap("Upgrade");
        // The old figures belong to level 3 and the new ones to level 4, the page the window opens
        // at.
        Assert.Equal(("Lv.4", "Lv.18", "Lv.24", Extend.NumberToString(cost)),
            (game.TextOf("Ready/Level"), game.TextOf("Snack/Old"), game.TextOf("Snack/New"), game.TextOf("LevelUp")));
        Assert.Equal(("-10%", "-15%", "+40%", "+60%"),
            (game.TextOf("Discount/Old"), game.TextOf("Discount/New"), game.TextOf("Earnings/Old"), game.TextOf("Earnings/New")));
        game.Tap("LevelUp");

        Assert.Equal(canPay, game.Store.IsUpgrading);
        Assert.Equal(canPay ? coins - new BigInteger(cost) : coins, game.State.CurrentMoney.Value);
        Assert.Equal(canPay, game.Sees("Timer"));
        Assert.Equal(canPay ? [] : ["refused"], refusals);
        if (canPay)
        {
            Assert.Equal(("Lv.4", "0h 10m 0s"), (game.TextOf("Building/Level"), game.TextOf("Timer")));
            Assert.Contains("StoreLevel State=Show Level=3", game.TakeAnalytics());
        }
    }

    /// <summary>
    /// Paying the price and watching to the end count as paid. Too few diamonds, an advert closed
    /// early and no advert at all must change neither the end time nor the diamonds.
    /// </summary>
    [Theory]
    [InlineData("Hurry", "paid")]
    [InlineData("Hurry", "poor")]
    [InlineData("Watch", "watched")]
    [InlineData("Watch", "closed early")]
    [InlineData("Watch", "no advert")]
    public void A_speed_up_takes_ten_minutes_off_only_when_it_is_paid_for(string button, string way)
    {
        // The advert failure is set during setup, so that no advert has been loaded by the time
        // the button is tapped.
        using var game = Player.Open(new HeadlessOptions(), () =>
        {
            Stages.Store(Stage.Mid, () => StartLevelUp(secondsAgo: 0));
            if (way == "no advert")
                Player.Adverts.LoadFailure = "No fill";
        });
        // One diamond below the price is the closest case that must be refused.
        game.State.Diamond.Value = way == "poor" ? ShopLevelUpView.SpeedUpPrice - 1 : 50;
        // Both are kept from before the tap, because a paid speed-up moves the end time and may
        // take diamonds.
        var (end, diamonds) = (game.Store.LevelUpTime, game.State.Diamond.Value);
        game.Tap("Upgrade");
        game.TakeAnalytics();

        game.Tap(button);
        if (way == "watched")
            game.WatchAdvert();
        else if (way == "closed early")
            game.Tap("CloseAdvert");
        game.Host.Run(0.5f);

        var isPaid = way is "paid" or "watched";
        Assert.Equal(isPaid ? end.AddSeconds(-ShopLevelUpView.SpeedUpSeconds) : end, game.Store.LevelUpTime);
        Assert.Equal(way == "paid" ? diamonds - ShopLevelUpView.SpeedUpPrice : diamonds, game.State.Diamond.Value);

        // Ten minutes were all that was left, so a paid speed-up finishes the level-up there and then.
        Assert.Equal((isPaid ? 4 : 3, isPaid), (game.Store.StoreLevel, Window.effect.Active));
        Assert.Equal(isPaid, game.Sees("Use"));
        Assert.Equal(isPaid, game.TakeAnalytics().Contains("StoreLevel State=Success Level=4"));
    }

    [Fact]
    public void The_first_level_up_offers_no_advert()
    {
        using var game = Player.Open(Stage.Early, () =>
        {
            Stages.Lay(7);
            StartLevelUp(secondsAgo: 0);
        });

        game.Tap("Upgrade");

        // The countdown and the speed-up for diamonds are there as usual, and just the advert is
        // missing.
        Assert.Equal((true, true, false), (game.Sees("Timer"), game.Sees("Hurry"), game.Sees("Watch")));
    }

    [Fact]
    public void A_level_up_whose_time_ran_out_while_the_game_was_closed_finishes_when_the_window_shows_it()
    {
        // The level-up starts in the first session and takes ten minutes. The hour away therefore
        // puts its end well in the past.
        using var game = Player.Reopen(
            before =>
            {
                before.Tap("Upgrade");
                before.Tap("LevelUp");
                Assert.True(before.Store.IsUpgrading);
            },
            () => Stages.Store(Stage.Mid, () => Stages.MakeTheStoreReady(1)),
            TimeSpan.FromHours(1));
        game.Dismiss();
        // Loading the game does not finish the level-up: the store is still at level 3 and still
        // upgrading.
        Assert.Equal((3, true), (game.Store.StoreLevel, game.Store.IsUpgrading));
        game.Tap("Upgrade");
        // The countdown stands at zero and not below, and the level changes with its next step,
        // within the 0.7 seconds that follow.
        Assert.Equal(("0h 0m 0s", 3), (game.TextOf("Timer"), game.Store.StoreLevel));

        game.Host.Run(0.7f);
        Assert.Equal((4, false), (game.Store.StoreLevel, game.Store.IsUpgrading));
        Assert.Equal((true, true, "Lv.4"), (Window.effect.Active, game.Sees("Use"), game.TextOf("Ready/Level")));
        // Finishing writes two lines, in this order. The filter drops whatever else the new
        // session reported.
        Assert.Equal(["StoreLevel Level=4", "StoreLevel State=Success Level=4"],
            game.TakeAnalytics().Where(line => line.StartsWith("StoreLevel", StringComparison.Ordinal)));
    }

    [Fact]
    public void Browsing_away_from_the_running_level_up_stops_its_countdown()
    {
        using var game = Player.Open(Stage.Mid, () => StartLevelUp(secondsAgo: 0));
        game.Tap("Upgrade");
        game.Tap("Previous");
        // Takes an hour off a wait of ten minutes, so the end has passed while the page of level 3
        // is on show. Two seconds later nothing has finished, because no countdown runs on that
        // page.
        game.Store.SpeedUpUpgrad(3600);
        game.Host.Run(2);
        Assert.Equal((3, true), (game.Store.StoreLevel, game.Store.IsUpgrading));

        // Returning to level 4 starts the countdown again, and its first steps find the time over.
        game.Tap("Next");
        game.Host.Run(1.1f);
        Assert.Equal(4, game.Store.StoreLevel);
    }

    [Fact]
    public void The_use_button_puts_a_reached_levels_look_back_and_closes_the_window()
    {
        // The store gets another look first, so that the button has something to put back.
        using var game = Player.Open(Stage.Mid, () => Stages.Furnish("Cosy"));
        game.Tap("Upgrade");
        // The window opens at level 4, which is not reached yet, so its look cannot be used.
        Assert.False(game.Sees("Use"));

        game.Tap("Previous");
        Assert.Equal(("Lv.3", "Beach hut"), (game.TextOf("Ready/Level"), game.TextOf("Skins/Text")));
        game.Tap("Use");

        // The skins of a store level share its number, one of each kind.
        Assert.Equal([3, 3, 3, 3, 3], game.Get<AvatarComponent>().currentAvatars.Values);
        Assert.Equal(WindowType.Main, game.Window);
    }

    [Fact]
    public void The_arrows_stop_at_the_first_and_the_last_level_and_the_first_is_compared_with_itself()
    {
        using var game = Player.Open(Stage.Late);
        game.Tap("Upgrade");
        // At the last level there is no next one to open at, so the window shows the current
        // level, and Next has nowhere to go.
        Assert.Equal(("Lv.6", true), (game.TextOf("Ready/Level"), game.Sees("Use")));
        game.Tap("Next");
        Assert.Equal("Lv.6", game.TextOf("Ready/Level"));

        // Six taps are one more than the way from level 6 to level 1 needs, so the last of them
        // has to be ignored.
        for (var i = 0; i < Tables.StoreLevels.Count; i++)
            game.Tap("Previous");

        // Level 1 has none below it, so its own figures stand on both sides.
        Assert.Equal(("Lv.1", "Lv.7", "Lv.7"), (game.TextOf("Ready/Level"), game.TextOf("Snack/Old"), game.TextOf("Snack/New")));
        Assert.Equal(("-0%", "+0%"), (game.TextOf("Discount/New"), game.TextOf("Earnings/New")));
    }

    [Fact]
    public void Levels_beyond_the_next_are_locked_until_their_snack_is_made()
    {
        using var game = Player.Open(Stage.Mid);
        game.Tap("Upgrade");
        // The next level is locked here too, as this stage was not made ready, and the button to
        // pay is missing.
        Assert.Equal("Make a Lv.18 snack first", game.TextOf("Locked/Need"));
        Assert.False(game.Sees("LevelUp"));

        // A locked level can still be browsed, and it names the snack that it needs itself.
        game.Tap("Next");
        Assert.Equal(("Lv.5", "Make a Lv.24 snack first"), (game.TextOf("Ready/Level"), game.TextOf("Locked/Need")));
    }

    /// <summary>
    /// Starts the level-up during setup and brings its end nearer by the given seconds. Zero leaves
    /// the full ten minutes. The assertion stops a test whose store was not ready, before its own
    /// checks could mislead.
    /// </summary>
    private static void StartLevelUp(int secondsAgo)
    {
        Stages.MakeTheStoreReady(1);
        var store = ViewContext.Get<StoreComponent>()!;
        Assert.True(store.StartLevelUp());
        store.SpeedUpUpgrad(secondsAgo);
    }
}
