/*
 * Checks the random event: when its entrance appears and leaves, and what the box and earnings
 * windows behind it give for diamonds, an advert or nothing. The timing tests read the interval,
 * lifespan and timer from SpecialEventController and run the clock just short of a limit and then
 * just past it. The window tests reach the box through ReachTheEvent, while the earnings window is
 * opened directly. Results are read from the windows, the diamonds, the waiting rewards and the
 * analytics lines.
 */
using NibbleNook.Platform.Adverts;
using NibbleNook.Screens.Events;

namespace NibbleNook.Tests.Game.Screens.Events;

public class RandomEventTests
{
    /// <summary>Long frames, in which minutes of play pass quickly.</summary>
    private const float LongFrame = 0.25f;

    private static SpecialEventController Events => SpecialEventController.Instance!;

    [Theory]
    [InlineData("the step is unfinished")]
    [InlineData("the tutorial shows something")]
    public void The_entrance_waits_for_the_tutorial_and_its_timer_stands_still_meanwhile(string holdUp)
    {
        using var game = Player.Open(Stage.Mid, () =>
        {
            if (holdUp == "the step is unfinished")
                Stages.Unfinish(GuideStep.RandowEventGuide);
        });
        // This hold-up is made after opening, on the running game, whereas the unfinished step has
        // to be arranged beforehand. A null item later tells which of the two must be lifted.
        var item = holdUp == "the tutorial shows something" ? Player.ShowGuideItem() : null;
        var counted = Events.timer;
        game.App.FrameSeconds = LongFrame;

        // Two whole intervals would be ample for the entrance to appear. The timer must come out
        // exactly as it went in, not merely stay below the limit.
        game.Host.Run(Events.intervalTime * 2);
        Assert.Equal((false, counted), (game.Sees("RandomEvent"), Events.timer));

        if (item is null)
            new GuideFollower(game).FollowStep();
        else
            item.DestroyNow();
        // The wait starts only when the hold-up is lifted: 1 s before the interval is up there is
        // no entrance, and 0.5 s after it there is.
        game.Host.Run(Events.intervalTime - 1);
        Assert.False(game.Sees("RandomEvent"));
        game.Host.Run(1.5f);
        Assert.True(game.Sees("RandomEvent"));
        Assert.Contains("RandomReady", game.TakeAnalytics());
    }

    [Fact]
    public void Without_a_video_the_entrance_looks_again_every_five_seconds_and_then_stays_its_lifespan()
    {
        using var game = Player.Open(Stage.Mid, () => Player.Adverts.LoadFailure = "No fill");
        game.App.FrameSeconds = LongFrame;
        // Leaves room for looks at the full interval and again 5 and 10 s later. A failed look
        // sets the timer back by 5 s instead of to the start, so it stays within 5 s of the
        // interval, give or take a frame.
        game.Host.Run(Events.intervalTime + 12);
        Assert.False(game.Sees("RandomEvent"));
        Assert.InRange(Events.timer, Events.intervalTime - 5, Events.intervalTime + LongFrame);

        Player.Adverts.LoadFailure = null;
        // NaN means not seen yet. Stepping frame by frame catches both moments, and the time limit
        // ends the loop if the entrance fails to come; shownAt is then still NaN and the range
        // check below fails.
        var (readyAt, shownAt) = (double.NaN, double.NaN);
        while (double.IsNaN(shownAt) && Time.Elapsed < Events.intervalTime + 60)
        {
            game.Host.Step();
            if (double.IsNaN(readyAt) && ADInterface.Instance!.IsRewardedVideoReady())
                readyAt = Time.Elapsed;
            if (game.Sees("RandomEvent"))
                shownAt = Time.Elapsed;
        }

        // The video may become ready just after a look, so the entrance can lag by a full 5 s and
        // one frame.
        Assert.InRange(shownAt - readyAt, 0, 5 + LongFrame);
        game.Host.Run(Events.lifespan - 1);
        Assert.True(game.Sees("RandomEvent"));
        game.Host.Run(1.5f);
        Assert.False(game.Sees("RandomEvent"));
    }

    [Theory]
    [InlineData("Buy", 3)]
    [InlineData("Watch", 0)]
    public void The_box_event_gives_four_boxes_for_diamonds_or_an_advert(string button, int price)
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        ReachTheEvent(game);
        Assert.Equal(($"Lv.{game.Shop.BoxVo.GoldBoxReward} snack x4", "3"), (game.TextOf("Contents"), game.TextOf("BoxEventView/Buy")));

        game.Tap(button);
        if (button == "Watch")
            game.WatchAdvert();

        Assert.Equal((WindowType.RewardConfirm, diamonds - price), (game.Window, game.State.Diamond.Value));
        // The four boxes are looked for in the analytics after the reward window has been
        // dismissed, one SnackOutput line to a box.
        game.Dismiss();
        var told = game.TakeAnalytics();
        Assert.Equal(4, told.Count(line => line.StartsWith("SnackOutput Type=SnackGift", StringComparison.Ordinal)));
        Assert.Contains("RandomOutPut Type=*4 snack", told);
        Assert.Equal(price > 0, told.Contains("DiamondUsed Type=BoxEvent Count=3"));
    }

    [Fact]
    public void Opening_the_box_for_nothing_leads_to_the_lucky_gift()
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        ReachTheEvent(game);

        game.Tap("Open");

        Assert.Equal((WindowType.RandomReward, diamonds), (game.Window, game.State.Diamond.Value));
        // The box window must have left the stack, not just be covered by the gift.
        Assert.Null(UIManager.Instance!.FindWindowInStack(WindowType.BoxEvent));
        Assert.Empty(game.Rewards.rewards);
    }

    [Fact]
    public void In_the_tutorial_opening_the_box_gives_one_snack_box_and_no_lucky_gift()
    {
        using var game = Player.Open(Stage.Mid);
        // The event has to be reached before the tutorial item is shown, since the entrance does
        // not appear while the tutorial shows something.
        ReachTheEvent(game);
        var item = Player.ShowGuideItem();

        game.Tap("Open");

        // The announcement waits for the tutorial, whose mask would lie over it.
        Assert.Equal(WindowType.Main, game.Window);
        item.DestroyNow();
        game.Host.Run(0.4f);
        Assert.Equal(WindowType.RewardConfirm, game.Window);
        game.Dismiss();
        Assert.Single(game.TakeAnalytics(), line => line.StartsWith("SnackOutput Type=SnackGift", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("too few diamonds")]
    [InlineData("no advert")]
    [InlineData("advert closed early")]
    public void Refusals_keep_the_box_event_open_and_it_can_be_opened_again_while_the_entrance_stays(string refusal)
    {
        // Two diamonds are one short of the price of 3. They also serve as the proof that no
        // refusal takes any.
        using var game = Player.Open(Stage.Mid, () => Base.GetModule<StateModel>().Diamond.Value = 2);
        ReachTheEvent(game);
        // Here the advert fails when it is shown. The setting is cleared again below, before the
        // box is reopened.
        if (refusal == "no advert")
            Player.Adverts.ShowFailure = "No fill";

        game.Tap(refusal == "too few diamonds" ? "Buy" : "Watch");
        if (refusal == "advert closed early")
            game.Tap("CloseAdvert");
        game.Host.Run(1);
        Player.Adverts.ShowFailure = null;
        // Whichever window is in front gets a click on its mask, and the box event must be the one
        // in front afterwards.
        UIManager.CurrentWindow!.OnClickMask();

        Assert.Equal((WindowType.BoxEvent, 2), (game.Window, game.State.Diamond.Value));
        Assert.Empty(game.Rewards.rewards);
        game.Tap("BoxEventView/Close");
        game.Tap("RandomEvent");
        Assert.Equal(WindowType.BoxEvent, game.Window);
    }

    [Theory]
    [InlineData("Buy", 3)]
    [InlineData("Watch", 0)]
    public void The_earnings_event_sells_a_coin_rush_for_diamonds_or_an_advert(string button, int price)
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        UIController.ShowWindow(WindowType.EarningEvent);
        game.Host.Run(0.5f);
        Assert.Equal("Earnings +400% for 60 s", game.TextOf("EarningEventView/Rush"));

        game.Tap(button);
        if (button == "Watch")
            game.WatchAdvert();
        game.Dismiss();

        Assert.Equal(diamonds - price, game.State.Diamond.Value);
        // The buff runs down while windows are dismissed, so up to 5 s may be missing from its
        // full time.
        Assert.InRange(game.Buffs.GetBuff(BuffId.Earnings)!.timer, Tables.Buffs.Row(BuffId.Earnings).BuffTime - 5, 60);
        var told = game.TakeAnalytics();
        // Expected for both buttons, so this line does not depend on an advert being watched.
        Assert.Contains("RewardVideo Type=EarningEvent State=Ready", told);
        Assert.Contains("RandomOutPut Type=coins*5", told);
    }

    /// <summary>Plays until the entrance shows, and taps it.</summary>
    private static void ReachTheEvent(Player game)
    {
        Shots.WaitForARandomEvent(game);
        game.Tap("RandomEvent");
        Assert.Equal(WindowType.BoxEvent, game.Window);
        // Drops the lines gathered on the way here, so that callers see only what the event itself
        // reports.
        game.TakeAnalytics();
    }
}
