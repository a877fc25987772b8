/*
 * Checks the news strip, which scrolls messages one after the other and fades when none is left.
 * Messages enter the shared list of LanterData, either through dispatched LanterMes events or by
 * AddData, and LanternView takes them from there. A message stays in the list while it scrolls, so
 * the tests read its length to learn how far the strip has come. Since the timing depends on the
 * width of the text, they work out durations from the view's own size, spacing and speed.
 */
using NibbleNook.Screens.Ticker;

namespace NibbleNook.Tests.Game.Screens;

public class TickerViewTests
{
    /// <summary>
    /// The live list that the strip works through, not a copy, so adding to it feeds the strip
    /// directly.
    /// </summary>
    private static List<LanterMessage> Queue => LanterData.instance.LanterMessage;

    private static LanternView Strip => Scenes.FindComponent<LanternView>()!;

    private static float Opacity => Strip.GetComponent<OpacityGroup>()!.Opacity;

    [Fact]
    public void Messages_scroll_through_back_to_back_and_then_the_strip_fades()
    {
        using var game = Player.Open(Stage.New);
        Base.Dispatch(LanterMes.SnackLevelUp, "7");
        LanterData.instance.AddData(LanterEvent.RivalGetBuff, false, false, LanterMessage.Green, ["Incomex2"]);

        game.Host.Run(0.5f);
        Assert.Equal("Fresh from the kitchen: your first level 7 snack!", game.TextOf("News"));
        Assert.Equal((1, Color.FromBytes(250, 88, 51)), (Opacity, Strip.text.Color));
        // The strip must not catch the pointer, or it would block what lies beneath it.
        Assert.DoesNotContain(Hits.At(HeadlessHost.PointOn(Strip.SceneObject)), hit => hit.Transform.IsWithin(Strip.Transform));

        // The formula is the time T that a text needs to cross the strip with its spacing. Half a
        // second has already run, so this stops at T + 0.3 with the first message still listed,
        // and the next 0.3 seconds bring the second.
        game.Host.Run((Strip.text.UIRect.Size.X + Strip.Visible.Size.X + 2 * Strip.spacing) / Strip.speed - 0.2f);
        Assert.Equal(2, Queue.Count);
        game.Host.Run(0.3f);
        Assert.Equal("The shop across the road is enjoying twice the customers!", game.TextOf("News"));
        Assert.Equal((1, Color.FromBytes(82, 245, 255)), (Opacity, Strip.text.Color));

        LanterData.instance.ClearAllData();
        // Ends the current message at once instead of waiting for it to scroll out; with the list
        // empty, the strip goes idle and fades.
        Strip.SetState(LanternView.State.RemoveData);
        game.Host.Run(0.5f);
        Assert.Equal((0, LanternView.State.Idel), (Opacity, Strip.lanterState));
    }

    [Fact]
    public void Between_two_messages_the_strip_never_stands_empty()
    {
        using var game = Player.Open(Stage.New);
        Base.Dispatch(LanterMes.SnackLevelUp, "7");
        LanterData.instance.AddData(LanterEvent.RivalGetAutoMerge, false, false, LanterMessage.Green, [""]);
        game.Host.Run(0.5f);

        // Holds the narrowest piece of text seen inside the strip in any frame. It falls below
        // zero when the text is wholly outside, and then measures the gap.
        var least = float.MaxValue;
        while (Queue.Count > 0)
        {
            game.App.Step();
            least = Math.Min(least, Strip.text.UIRect.WorldBounds.Intersect(Strip.Visible.WorldBounds).Width);
        }

        // World units times 100 are the units of the spacing. A gap as wide as the spacing between
        // two texts is allowed, with one unit for rounding.
        Assert.True(least * 100 >= -Strip.spacing - 1, $"Only {least * 100} units of text showed.");
    }

    [Fact]
    public void Every_kind_of_message_has_a_text_with_nothing_left_to_fill_in()
    {
        foreach (var kind in Enum.GetValues<LanterEvent>())
        {
            // A game for each, since a label keeps the parameters of earlier texts.
            using var game = Player.Open(Stage.New);
            // Two parameters are given to every kind, whether its text uses them or not.
            Queue.Add(new LanterMessage(kind, false, false, Color.White, ["1", "2"]));
            game.Host.Run(0.5f);

            // Wants a text that is not empty and has no brace left from an unfilled parameter and
            // no slash, as in a translation key.
            Assert.Matches("^[^{/]+$", game.TextOf("News"));
        }
    }

    [Fact]
    public void A_cyclic_message_returns_after_a_rest()
    {
        using var game = Player.Open(Stage.New);
        var standing = new LanterMessage(LanterEvent.NewGameStart, isCycle: true, false, Color.White, null);
        LanterData.instance.AddData(standing);
        // Sends the message off the strip at once, so that its rest starts here. It lasts about 15
        // seconds: nothing is listed after 14.9, and the message is back after 15.1.
        Strip.SetState(LanternView.State.RemoveData);

        game.Host.Run(14.9f);
        Assert.Empty(Queue);
        game.Host.Run(0.2f);
        Assert.Equal([standing], Queue);
    }

    [Fact]
    public void Each_milestone_is_announced_once_and_a_lead_is_never_called_a_gap()
    {
        using var game = Player.Open(Stage.New);
        var rival = Tables.Rivals.Row(1);

        foreach (var milestone in Tables.Milestones)
        {
            // Goes one percent past the milestone, and the increment then changes the earnings
            // again, which must not announce the same milestone a second time. No time is run in
            // the loop, so the strip removes nothing before the count.
            game.Shop.TotleEarning.Value = new BigInteger(milestone.TotleEarning * 1.01);
            game.Shop.TotleEarning.Value++;
        }

        Assert.Equal(Tables.Milestones.Count, Queue.Count);
        Assert.Equal(
            [LanterEvent.DailyPaper_1, LanterEvent.DailyPaper_2, LanterEvent.DailyPaper_3, LanterEvent.DailyPaper_2],
            Queue[..4].Select(message => message.lanterEvent));
        // The first message tells how far the rival is ahead, while the third names the rival in
        // place of such an amount.
        Assert.Equal(Extend.NumberToString(rival.TotleEarning - Tables.Milestones.Row(1).TotleEarning * 1.01), Queue[0].info![0]);
        Assert.Equal(rival.Name, Queue[2].info![0]);
    }

    [Fact]
    public void The_strip_keeps_up_with_the_gossip_and_the_buffs_that_end()
    {
        using var game = Player.Open(Stage.New);
        // Longer frames keep the 700 seconds below down to about 7,000 steps.
        game.Host.FrameSeconds = 0.1f;
        HashSet<LanterEvent> told = [];
        var longest = 0;
        game.Days.FreezeTime();
        foreach (var kind in Enum.GetValues<BuffType>())
            Base.Dispatch(LanterMes.BuffEnd, kind);

        for (var second = 0; second < 700; second++)
        {
            game.Host.Run(1);
            // Looked at once a second, which is enough because a message stays listed while it
            // scrolls.
            told.UnionWith(Queue.Select(message => message.lanterEvent));
            longest = Math.Max(longest, Queue.Count);
        }

        // Sorted by the value of the enum, so the expected kinds must be listed in that order too.
        Assert.Equal(
            [
                LanterEvent.IncomeBuffEnd, LanterEvent.AutoMergeBuffEnd, LanterEvent.CoinsBuffEnd,
                LanterEvent.RivalIncome, LanterEvent.RivalGetBuff, LanterEvent.RivalGetAutoMerge,
            ],
            told.Order());
        // The list may grow to four messages but has to be empty at the end, so the strip works
        // faster than news comes in.
        Assert.InRange(longest, 1, 4);
        Assert.Empty(Queue);
    }

    /// <summary>
    /// 5,400 seconds are an hour and a half and are announced as 1, while 1,800 are announced as
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(5400, 1)]
    [InlineData(1800, 0.5)]
    public void A_running_level_up_is_announced_in_hours_at_its_broadcast_time(int broadcast, double hours)
    {
        // The level-up takes four seconds longer than the broadcast time, so the remaining time
        // reaches it after four seconds, within the six that are run.
        var level = TableEdit.Of(
            "StoreLevelInfo", $"3 'MaxSnackLv': 16, 'Cost': 1, 'LevelUpTime': {broadcast + 4}, 'BroadcastTime': {broadcast}");
        using var game = Player.Open(Stage.Mid, () => ViewContext.Get<StoreComponent>()!.StartLevelUp(), level);

        game.Host.Run(6);

        Assert.Equal([$"{hours}"], Assert.Single(Queue, message => message.lanterEvent == LanterEvent.ShopLevelUping).info);
    }
}
