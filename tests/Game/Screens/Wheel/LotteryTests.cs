/*
 * Drives the prize wheel in a headless game and checks which prize a spin pays, what it costs and
 * when. Where the prize matters, the tests edit the weights of the Lottery table so that the
 * random draw has a known result. They open the wheel through its main-screen entry, press a spin
 * button and run the host for SpinSeconds before they look at rewards, diamonds and analytics.
 * NoFreeSpin prepares a game in which the free spin is gone, so that the paid buttons are there to
 * press. The last test skips the screen and calls LotteryView.Choose directly.
 */
using NibbleNook.Screens.Wheel;

namespace NibbleNook.Tests.Game.Screens.Wheel;

public class LotteryTests
{
    /// <summary>A wheel on which only the snack boxes can win, so that no prize is diamonds.</summary>
    private static readonly (string Name, string Text) BoxesOnly = Weights(0, 0, 1, 0, 0, 0);

    /// <summary>
    /// Looked up afresh on each use, because every test opens a game of its own. SpinSeconds reads
    /// its duration from here, so it too needs the view to be in the scene.
    /// </summary>
    private static LotteryView Wheel => Scenes.FindComponent<LotteryView>()!;

    /// <summary>Long enough for the wheel to stop, and for the frame after.</summary>
    private static float SpinSeconds => Wheel.duration + 0.2f;

    private static int Price => Tables.Basic.SkipPrice;

    [Theory]
    [InlineData(1, RewardType.Buff, 1)]
    [InlineData(2, RewardType.Dimond, 15)]
    [InlineData(3, RewardType.Box, 4)]
    [InlineData(4, RewardType.Buff, 3)]
    [InlineData(5, RewardType.Glod, 2 * 3600)]
    [InlineData(6, RewardType.Buff, 2)]
    public void The_wheel_stops_on_the_prize_that_it_pays(int row, RewardType type, double value)
    {
        // The tested row gets weight 1 and the others 0, so the draw can only pick that row. Row 5
        // also gets the value 2, which fixes the hours of earnings that it pays.
        var onlyThisRow = Enumerable.Range(1, 6).Select(id => $"{id} 'probability': {(id == row ? 1 : 0)}{(id == 5 ? ", 'value': 2" : "")}");
        using var game = Player.Open(Stage.Mid, null, TableEdit.Of("Lottery", [.. onlyThisRow]));
        game.Tap("Prizes");
        game.Tap("FirstFree");
        game.Host.Run(SpinSeconds);

        var reward = Assert.Single(game.Rewards.rewards);
        // Coins are paid as earnings over time: a table value of 2 becomes 2 * 3600 seconds,
        // multiplied by the offline earning speed. Other prizes are paid at their plain value,
        // hence the factor 1.
        var perHour = type == RewardType.Glod ? game.Shop.GetOffLineEarningSpeed() : 1;
        Assert.Equal((RewardSource.Lottery, type, value * perHour), (reward.source, reward.type, reward.value));

        // The disc shows the prize of row n at (n - 1) sixths of a turn clockwise from its top.
        var centre = Wheel.spin.Position;
        var clockwise = float.DegreesToRadians((row - 1) * 60);
        // A point on the disc towards the prize is carried into the world, so it turns with the
        // disc. For row 2 the angle is 60 degrees and the point about (260, 150, 0). Only its
        // direction is compared, so the distance of 300 has no effect on the result.
        var prize = Wheel.spin.ToWorld(new Vector3(MathF.Sin(clockwise), MathF.Cos(clockwise), 0) * 300) - centre;
        var pointer = game.Find("Wheel/Pointer").Transform.Position - centre;
        // Rounding can push the dot product of two unit vectors slightly past 1, for which Acos
        // gives NaN, so it is clamped first.
        var apart = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(prize), Vector3.Normalize(pointer)), -1, 1));
        Assert.InRange(float.RadiansToDegrees(apart), 0, 1);
    }

    [Fact]
    public void The_first_spin_is_free_and_afterwards_the_buttons_say_what_a_spin_costs()
    {
        using var game = Player.Open(Stage.Mid, null, BoxesOnly);
        var diamonds = game.State.Diamond.Value;
        game.Tap("Prizes");
        Assert.Equal((true, false), (game.Sees("FirstFree"), game.Sees("Paid")));

        game.Tap("FirstFree");
        Assert.Null(game.Host.Services.Adverts.Playing);
        game.Host.Run(SpinSeconds);
        Assert.Equal(WindowType.RewardConfirm, game.Window);
        game.Dismiss(until: WindowType.Menu);

        Assert.Equal((false, true), (game.Sees("FirstFree"), game.Sees("Paid")));
        Assert.Equal(($"{Price}", "(3/3)"), (game.TextOf("ForDiamonds"), game.TextOf("ForAdvert")));
        // The free spin leaves all three advert spins and costs no diamonds.
        Assert.Equal((false, 3, diamonds), (game.Rewards.FirstFreeLottery, game.Rewards.LeftLotteryTimes, game.State.Diamond.Value));
        Assert.Contains("SpinOutPut Type=4 boxes Way=Free", game.TakeAnalytics());
    }

    [Theory]
    [InlineData("watched", 2)]
    [InlineData("closed early", 3)]
    [InlineData("not ready", 3)]
    public void An_advert_spin_takes_one_of_the_days_spins_only_when_the_advert_is_watched(string fate, int left)
    {
        using var game = Player.Open(Stage.Mid, NoFreeSpin, BoxesOnly);
        var diamonds = game.State.Diamond.Value;
        // Loading is made to fail only once the game is open, and the wheel still reports the
        // advert as ready when it opens. The failure therefore shows only at the press.
        game.Host.Services.Adverts.LoadFailure = fate == "not ready" ? "No fill" : null;
        game.Tap("Prizes");
        Assert.Contains("RewardVideo Type=Lottery State=Ready", game.TakeAnalytics());

        game.Tap("ForAdvert");
        if (fate == "watched")
            game.WatchAdvert();
        else if (fate == "closed early")
            game.Tap("CloseAdvert");
        Assert.Equal(fate == "watched", Wheel.isAnim);
        // The wait is also made when no spin began, so that a reward arriving late would be
        // noticed.
        game.Host.Run(SpinSeconds);

        Assert.Equal((left, fate == "watched" ? 1 : 0), (game.Rewards.LeftLotteryTimes, game.Rewards.rewards.Count));
        game.Dismiss(until: WindowType.Menu);
        Assert.Equal(($"({left}/3)", diamonds), (game.TextOf("ForAdvert"), game.State.Diamond.Value));
        Assert.Equal(fate == "watched", game.TakeAnalytics().Contains("SpinOutPut Type=4 boxes Way=RewardVideo"));
    }

    [Fact]
    public void The_last_advert_spin_of_the_day_takes_the_badge_away_until_the_next_day()
    {
        // The table keeps its own weights here, since the test looks at the count and the badge
        // and not at the prize.
        using var game = Player.Open(Stage.Mid, () => Stages.SpendTheFreeSpin(advertSpinsLeft: 1));
        Assert.True(game.Sees("Prizes/Badge"));
        game.Tap("Prizes");
        game.Tap("ForAdvert");
        game.WatchAdvert();
        game.Host.Run(SpinSeconds);
        game.Dismiss(until: WindowType.Menu);
        Assert.Equal(("(0/3)", false), (game.TextOf("ForAdvert"), game.Sees("Prizes/Badge")));

        game.Tap("ForAdvert");
        Assert.Equal("No free spins left. More tomorrow!", game.TextOf("Toast/Message"));
        Assert.Null(game.Host.Services.Adverts.Playing);

        game.StayAway(TimeSpan.FromDays(1));
        game.Host.Run(0.5f);
        Assert.True(game.Sees("Prizes/Badge"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_diamond_spin_needs_the_price_and_charges_it_when_the_wheel_stops(int spare, bool spins)
    {
        using var game = Player.Open(Stage.Mid, NoFreeSpin, BoxesOnly);
        // With a spare of 0 the balance is exactly the price, which is enough and leaves 0. With
        // -1 it is one short, so the press is refused and the balance stays at Price - 1.
        game.State.Diamond.Value = Price + spare;
        game.Tap("Prizes");

        game.Tap("ForDiamonds");
        // Even when the wheel turns, the balance is still whole at this point, because the charge
        // comes at the stop.
        Assert.Equal((spins, Price + spare), (Wheel.isAnim, game.State.Diamond.Value));
        Assert.Equal(spins ? null : "Not enough diamonds", game.Seek("Toast/Message")?.GetComponentInChildren<Text>()?.Value);
        game.Host.Run(SpinSeconds);

        Assert.Equal((spins ? 0 : Price - 1, spins ? 1 : 0), (game.State.Diamond.Value, game.Rewards.rewards.Count));
        Assert.Equal(spins, game.TakeAnalytics().Contains($"DiamondUsed Type=Lottery Count={Price}"));
    }

    [Fact]
    public void Diamonds_spent_while_the_wheel_turns_buy_no_prize()
    {
        using var game = Player.Open(Stage.Mid, NoFreeSpin, BoxesOnly);
        game.State.Diamond.Value = Price;
        game.Tap("Prizes");
        game.Tap("ForDiamonds");
        // The price was there at the press but is not at the stop, where payment is checked again.
        // The spin then gives no reward, takes nothing and opens no confirmation.
        game.State.Diamond.Value = Price - 1;
        game.Host.Run(SpinSeconds);

        Assert.Equal((Price - 1, 0, WindowType.Menu), (game.State.Diamond.Value, game.Rewards.rewards.Count, game.Window));
    }

    [Fact]
    public void Presses_while_the_wheel_turns_change_nothing()
    {
        using var game = Player.Open(Stage.Mid, null, BoxesOnly);
        game.Tap("Prizes");
        // The targets are found before the first press, so the loop can press the same places
        // whatever the screen shows during the spin.
        var targets = new[] { game.Find("FirstFree"), game.Find("Close"), game.Find("CoinTab") };
        game.Tap(targets[0]);

        foreach (var target in targets)
            game.Host.Click(HeadlessHost.PointOn(target));
        // A direct call goes round the buttons and shows that DrawLottery itself refuses a second
        // spin while one is running.
        Wheel.DrawLottery(isFree: true);
        game.Host.Run(0.5f);
        Assert.Equal((WindowType.Menu, true, true), (game.Window, game.Sees("LotteryView"), Wheel.isAnim));

        game.Host.Run(SpinSeconds);
        Assert.Equal((1, false), (game.Rewards.rewards.Count, Wheel.isAnim));
        Assert.Single(game.TakeAnalytics(), line => line.StartsWith("SpinOutPut", StringComparison.Ordinal));
    }

    [Fact]
    public void The_wheel_stays_shut_until_it_is_unlocked()
    {
        using var game = Player.Open(Stage.New);
        Assert.Equal("Lv.6", game.TextOf("PrizesLocked"));

        game.Host.Click(HeadlessHost.PointOn(game.Find("Prizes")));
        game.Host.Run(0.4f);
        Assert.Equal(WindowType.Main, game.Window);

        // Asking for the view by name goes past the locked entry, and the wheel must still not
        // appear.
        UIManager.Instance!.ShowView(WindowType.Menu, "LotteryView");
        game.App.Step();
        Assert.False(game.Sees("LotteryView"));
    }

    [Fact]
    public void Prizes_win_by_their_weights_and_one_without_weight_never_does()
    {
        // The weights add up to 4, the upper end of the draw. Of 4000 draws, row 4 should win
        // about 2000 and rows 1 and 3 about 1000 each, and the ranges below leave room for chance.
        using var game = Player.Start(files: Weights(1, 0, 1, 2, 0, 0));
        var prizes = Tables.Prizes.ToList();

        var wins = Enumerable.Range(0, 4000).Select(_ => LotteryView.Choose(prizes, Chance.Between(0f, 4))!.id).ToLookup(id => id);

        Assert.Equal([1, 3, 4], wins.Select(won => won.Key).Order());
        Assert.InRange(wins[4].Count(), 1900, 2100);
        Assert.InRange(wins[1].Count(), 900, 1100);
        // The running sums are 1, 1, 2 and 4. A draw of exactly 1 is past row 1 and skips row 2,
        // which has no width, so row 3 wins. A draw of 4, the very top, still goes to row 4 and
        // not to the weightless rows after it.
        Assert.Equal([1, 3, 4, 4], new[] { 0.5f, 1, 3.99f, 4 }.Select(drawn => LotteryView.Choose(prizes, drawn)!.id));
    }

    /// <summary>
    /// Row ids start at 1, so the weight at index 0 edits row 1. Passing all six leaves no row with
    /// the table's own weight.
    /// </summary>
    private static (string Name, string Text) Weights(params float[] weights) =>
        TableEdit.Of("Lottery", [.. weights.Select((weight, index) => $"{index + 1} 'probability': {weight}")]);

    /// <summary>
    /// All three advert spins remain, so a test can tell a spent one (2) from an untouched count
    /// (3).
    /// </summary>
    private static void NoFreeSpin() => Stages.SpendTheFreeSpin(advertSpinsLeft: 3);
}
