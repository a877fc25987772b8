/*
 * Checks the daily paper: the contest with rival shops, the milestone prizes, the advert bonus and
 * the paper's place at the end of a day. Read opens a game with a prepared state, taps the paper
 * open and waits for its animations; tests that need another stage or a day's end open the game
 * themselves. Numbers roll and coins fly after a tap, so results are checked only once
 * SettleSeconds have been run. Leaving the page during that time is a case of its own.
 */
using NibbleNook.Screens.Paper;

namespace NibbleNook.Tests.Game.Screens;

public sealed class DailyPaperTests
{
    /// <summary>Long enough for the crowds to gather, the numbers to roll and the coins to land.</summary>
    private const float SettleSeconds = 2.5f;

    /// <summary>
    /// Searches the whole window stack, so it finds the paper even when another window covers it.
    /// </summary>
    private static DailyPaperView Paper => (DailyPaperView)UIManager.Instance!.FindWindowInStack(WindowType.DailyPaper)!;

    private static CompetitorComponent Race => ViewContext.Get<CompetitorComponent>()!;

    /// <summary>
    /// The 40 townsfolk are split by share of earnings: 4000 against 16000 is a fifth, hence 8.
    /// With nothing earned on either side they split evenly at 20. A player with no earnings still
    /// gets 1, but a rival with none gets nobody, as 79 against 0 gives all 40.
    /// </summary>
    [Theory]
    [InlineData(0, 16000, 1)]
    [InlineData(16000, 16000, 20)]
    [InlineData(4000, 16000, 8)]
    [InlineData(79, 0, 40)]
    [InlineData(3, 1, 30)]
    [InlineData(0, 0, 20)]
    public void The_townsfolk_are_shared_by_earnings(int mine, int theirs, int crowd) =>
        Assert.Equal(crowd, DailyPaperView.CountMyCrowd(mine, theirs));

    /// <summary>
    /// The second case is a tie at 16000, which counts as a win for the player.
    /// </summary>
    [Theory]
    [InlineData(4000, "4.00K", 8, false)]
    [InlineData(16000, "16.0K", 20, true)]
    public void The_front_page_shows_who_is_ahead(int earned, string amount, int crowd, bool isWin)
    {
        using var game = Read(() => ViewContext.Get<ShopComponent>()!.TotleEarning.Value = earned);

        Assert.Equal((amount, "16.0K"), (game.TextOf("Mine/Earnings"), game.TextOf("Rival/Earnings")));
        Assert.Equal("Crumb Corner", game.TextOf("Rival/Plate"));
        Assert.Equal((crowd, 40 - crowd), (Count("Mine/Crowd"), Count("Rival/Crowd")));
        Assert.Equal((isWin, !isWin), (game.Sees("Mine/Wins"), game.Sees("Rival/Wins")));
        Near.Equal(game.Find(isWin ? "Mine/Shop" : "Rival/Shop").Transform.Position, game.Find("Winner").Transform.Position);
        Assert.False(game.Sees("Bonus"));

        // Counts active figures only, so hidden ones under the same parent do not spoil the sum of
        // 40.
        int Count(string path) => game.Find(path).Transform.Children.Count(figure => figure.SceneObject.Active);
    }

    [Fact]
    public void A_waiting_prize_comes_before_OK_and_is_paid_once()
    {
        using var game = Read(() => Stages.ReachMilestone(1, claimed: 0));
        // Turns the game's refusal message into a journal entry, which the tap on the unreached
        // second milestone is expected to leave.
        Player.On(GameEvent.GameMessage, () => Journal.Note("refused"));
        Assert.False(game.Sees("OK"));

        game.Tap("Milestones/Second");
        Assert.Equal("refused", Journal.Take());

        // The prize is tapped three times, twice in quick succession and once after its window is
        // gone. The final check compares the whole table, so anything extra paid out by those taps
        // would show there.
        game.TapTwice("Milestones/First");
        game.Dismiss(until: WindowType.DailyPaper);
        game.Tap("Milestones/First");
        Assert.True(game.Sees("Milestones/First/Claimed"));

        game.Tap("OK");
        game.Host.Run(SettleSeconds);
        Assert.Equal([7, 3], game.Table);
    }

    [Fact]
    public void Ten_taps_beat_a_rival_whose_prizes_are_all_claimed()
    {
        // The third milestone is reached but not claimed. Until its prize is taken, the rival
        // cannot be challenged and Takeover stays hidden.
        using var game = Read(() => Stages.ReachMilestone(3, claimed: 2));
        Assert.False(game.Sees("Takeover"));
        game.Tap("Milestones/Third");
        game.Dismiss(until: WindowType.DailyPaper);

        TapTheRival(game, 9);
        // A click at the left edge misses the rival and must not count as the tenth tap. The wait
        // that follows proves that nine are not enough.
        game.Host.Click(new Vector2(2, Screen.Bounds.Centre.Y));
        game.Host.Run(SettleSeconds);
        Assert.Equal((WindowType.DailyPaper, 1, false), (game.Window, Race.CurCompetitorID, game.Sees("OK")));

        // Only the first of these three taps is needed. The other two and the click on a claimed
        // milestone come while the win is playing out, and must neither beat a second rival nor
        // change the exact total of 66000.
        TapTheRival(game, 3);
        game.Host.Click(game.Find("Milestones/First"));
        game.Host.Run(SettleSeconds);
        Assert.Equal((2, 66000), (Race.CurCompetitorID, (int)game.Shop.TotleEarning.Value));
        Assert.Equal("66.0K", game.TextOf("Mine/Earnings"));
        Assert.Equal((true, true, false), (game.Sees("Beaten"), game.Sees("OK"), game.Sees("TapHere")));
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Back")]
    public void Coins_that_land_after_the_page_is_left_count_for_nothing(string wayOut)
    {
        using var game = Read(() => Stages.ReachMilestone(3, claimed: 3));
        TapTheRival(game, 10);

        // By now the last coin has leapt, and is on its way.
        game.Host.Run(0.75f);

        // Leaving by either way cancels the win that is in flight: the rival stays number 1 even
        // after the coins would have landed.
        game.Tap(wayOut);
        game.Host.Run(SettleSeconds);
        Assert.Equal((1, false), (Race.CurCompetitorID, game.Sees("Beaten")));

        // Comes back by the counterpart of the way out. A full ten taps are then needed, and the
        // total matches that of an uninterrupted win, so the cancelled coins left nothing behind.
        game.Tap(wayOut == "Next" ? "Previous" : "Paper");
        game.Host.Run(SettleSeconds);
        TapTheRival(game, 10);
        game.Host.Run(SettleSeconds);
        Assert.Equal((2, 66000), (Race.CurCompetitorID, (int)game.Shop.TotleEarning.Value));
    }

    [Fact]
    public void The_arrows_stop_at_both_ends_and_the_last_rival_cannot_be_beaten()
    {
        using var game = Player.Open(Stage.Late);
        game.Tap("Paper");
        game.Tap("Next");
        Assert.Equal(("The Golden Goose", true), (game.TextOf("Rival/Plate"), game.Sees("OK")));

        // The last rival's number is still rolling.
        game.Tap("Previous");
        game.Host.Run(SettleSeconds);
        Assert.Equal((Extend.NumberToString(2.5e13), true), (game.TextOf("Rival/Earnings"), game.Sees("Beaten")));

        // One tap per rival is more than the distance to the first page, so the surplus taps check
        // that the arrow stops there.
        foreach (var _ in Tables.Rivals)
            game.Tap("Previous");
        Assert.Equal("Crumb Corner", game.TextOf("Rival/Plate"));
    }

    [Fact]
    public void The_bonus_is_a_share_of_the_day_and_is_paid_once_for_a_whole_advert()
    {
        using var game = Player.Open(Stage.New, () => ViewContext.Get<ShopComponent>()!.DaliyEarning.Value = 1000);
        EndTheDay(game);
        var (coins, offer) = (game.State.CurrentMoney.Value, game.TextOf("Bonus"));

        game.Tap("Bonus");
        // Closing the advert early pays nothing and keeps the same offer open, even 30 s later.
        game.Tap("CloseAdvert");
        game.Host.Run(30);
        Assert.Equal((0, offer), ((int)game.Shop.TotleEarning.Value, game.TextOf("Bonus")));

        game.Tap("Bonus");
        game.WatchAdvert();
        game.Dismiss(until: WindowType.DailyPaper);
        // Turning the page and back draws it anew, which must not bring the paid bonus back.
        game.Tap("Next");
        game.Tap("Previous");
        game.Host.Run(SettleSeconds);
        Assert.False(game.Sees("Bonus"));

        game.Dismiss();
        var bonus = (int)game.Shop.TotleEarning.Value;
        // The bounds are 10% and 50% of the day's 1000. The total was 0 before the advert, so all
        // of it is the bonus.
        Assert.InRange(bonus, 100, 500);
        Assert.Equal(coins + bonus, game.State.CurrentMoney.Value);
    }

    [Fact]
    public void The_tutorials_bonus_is_paid_once_an_opening()
    {
        using var game = Player.Open(Stage.New);
        // The tutorial item has to be showing before the paper is opened, because this test is
        // about the bonus offered in that state.
        Player.ShowGuideItem();
        game.Tap("Paper");
        game.Tap("Bonus");
        game.WatchAdvert();
        game.Dismiss(until: WindowType.DailyPaper);
        game.Tap("Next");
        game.Host.Run(SettleSeconds);

        Assert.Equal((40000, false), ((int)game.Shop.TotleEarning.Value, game.Sees("Bonus")));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_day_ends_with_one_paper_and_a_gift_whatever_is_open(bool isPaperOpen, bool isCovered)
    {
        using var game = Player.Open(Stage.New, () => ViewContext.Get<ShopComponent>()!.DaliyEarning.Value = 1000);
        if (isPaperOpen)
            game.Tap("Paper");
        if (isCovered)
            UIController.ShowWindow(WindowType.Store);

        // If the paper is already open under the store, it is brought to the front and keeps its
        // Day 1 heading, and the store is left after it. If it is not open, it waits for the store
        // to close and appears as Day 2.
        EndTheDay(game);
        if (isCovered && !isPaperOpen)
            Leave(WindowType.Store);
        Assert.True(game.Sees("Bonus"));
        Assert.Equal($"Day {(isPaperOpen ? 1 : 2)} · Morning edition", Paper.day_lab.Value);
        Leave(WindowType.DailyPaper);
        if (isCovered && isPaperOpen)
            Leave(WindowType.Store);
        Leave(WindowType.RandomReward);

        Assert.Equal((WindowType.Main, GameModel.DayState.Runing, 2), (game.Window, game.Days.dayState, game.Days.Day.Value));

        // Checks the window in front and that the day is still ending before it goes back, so the
        // new day may start only after the last of these windows, the gift, is closed.
        void Leave(WindowType window)
        {
            Assert.Equal((window, GameModel.DayState.Ending), (game.Window, game.Days.dayState));
            game.Tap("Back");
        }
    }

    /// <summary>A game with nothing on sale, so that its earnings stand still, and with the paper open.</summary>
    private static Player Read(Action arrange)
    {
        // The arrangement is handed to Open, so it is in place before the paper is drawn. The
        // caller owns the returned game and disposes of it.
        var game = Player.Open(Stage.New, arrange);
        game.Tap("Paper");
        game.Host.Run(SettleSeconds);
        return game;
    }

    /// <summary>
    /// Runs past the end of the day by the settling time, so that the paper's numbers have come to
    /// rest too.
    /// </summary>
    private static void EndTheDay(Player game) => game.Host.Run(game.Days.DayTimeRemaining + SettleSeconds);

    private static void TapTheRival(Player game, int times)
    {
        for (var i = 0; i < times; i++)
            game.Host.Click(game.Find("Takeover"));
    }
}
