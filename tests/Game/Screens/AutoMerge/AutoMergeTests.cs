/*
 * Plays through the auto-merge helper as a player would: waiting for its timed button, opening the
 * offer, then buying, watching an advert or declining. Time is advanced with Run and Step, and
 * outcomes are read from the window, the diamonds, the buff and the analytics lines. The button
 * appears after opentime seconds, and declining or the end of a buff starts that wait again. The
 * separate AutoMerge button shows the remaining time, while the timed button merges a pair on a
 * tap as long as the buff runs.
 */
using NibbleNook.Screens.AutoMerge;

namespace NibbleNook.Tests.Game.Screens.AutoMerge;

public class AutoMergeTests
{
    private static AutoMergeTime Helper => Scenes.FindComponent<AutoMergeTime>()!;

    /// <summary>
    /// Read from the loaded table at each use, so an edit made for one test is seen in its
    /// assertions.
    /// </summary>
    private static float Price => Tables.Buffs.Row(BuffId.AutoMerge).BuffPrice;

    private static float BuffTime => Tables.Buffs.Row(BuffId.AutoMerge).BuffTime;

    /// <summary>At a price of the test's own, so that what is charged can only have come from the table.</summary>
    [Theory]
    [InlineData("Buy", 7, "DiamondUsed Type=AutoMerge Count=7")]
    [InlineData("Watch", 0, "RewardVideo Type=AutoMerge State=Success")]
    public void The_helper_is_offered_by_its_timed_button_and_sold_for_diamonds_or_an_advert(string button, int price, string told)
    {
        using var game = Player.Open(Stage.Mid, null, TableEdit.Of("BuffVaule", $"{BuffId.AutoMerge} 'BuffPrice': 7"));
        var diamonds = game.State.Diamond.Value;
        // The button must be absent at first, or its presence after the wait would show nothing
        // about the delay.
        Assert.False(game.Sees("Helper/Call"));
        game.Host.Run(Helper.opentime);
        Assert.True(game.Sees("Helper/Call/Offer"));

        game.Tap("Helper/Call");
        Assert.Equal((WindowType.AutoMerge, $"{Price}"), (game.Window, game.TextOf("AutoMergeView/Buy")));
        Assert.Contains("RewardVideo Type=AutoMerge State=Ready", game.TakeAnalytics());
        game.Tap(button);
        if (button == "Watch")
            game.WatchAdvert();

        // Buying costs the edited price of 7 and the advert costs 0, and either way the offer
        // closes back to the main window.
        Assert.Equal((WindowType.Main, diamonds - price), (game.Window, game.State.Diamond.Value));
        // The buff is already running down while the frames of the purchase pass, so up to five
        // seconds may be gone.
        Assert.InRange(game.Buffs.GetBuff(BuffId.AutoMerge)!.timer, BuffTime - 5, BuffTime);
        Assert.Contains(game.TakeAnalytics(), line => line.StartsWith(told, StringComparison.Ordinal));
        Assert.True(game.Sees("Helper/Call/Now"));
    }

    [Theory]
    [InlineData("too few diamonds")]
    [InlineData("no advert")]
    [InlineData("advert closed early")]
    public void A_refused_purchase_changes_nothing_and_declining_puts_the_offer_off(string refusal)
    {
        // The setup runs as part of opening the game, so the two diamonds and the failing advert
        // are in place before the offer appears. Two is to be less than the table's price.
        using var game = Player.Open(Stage.Mid, () =>
        {
            Base.GetModule<StateModel>().Diamond.Value = 2;
            if (refusal == "no advert")
                Player.Adverts.LoadFailure = "No fill";
        });
        game.Host.Run(Helper.opentime);
        game.Tap("Helper/Call");

        // Both advert cases tap Watch; they differ in whether an advert loads at all or is closed
        // before its end.
        game.Tap(refusal == "too few diamonds" ? "Buy" : "Watch");
        if (refusal == "advert closed early")
            game.Tap("CloseAdvert");
        // The extra second gives a late reward or window change the chance to show up before the
        // checks.
        game.Host.Run(1);

        Assert.Equal((WindowType.AutoMerge, 2, false), (game.Window, game.State.Diamond.Value, game.Buffs.HasBuff(BuffId.AutoMerge)));
        game.Dismiss();
        Assert.False(game.Sees("Helper/Call"));
        // The wait is measured from the dismissal: one second short of opentime the button is
        // still hidden, and 1.5 seconds later, half a second past it, the offer is back.
        game.Host.Run(Helper.opentime - 1);
        Assert.False(game.Sees("Helper/Call"));
        game.Host.Run(1.5f);
        Assert.True(game.Sees("Helper/Call/Offer"));
    }

    [Fact]
    public void In_the_tutorial_the_helper_is_a_gift_and_no_price_is_shown()
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        game.Host.Run(Helper.opentime);
        // The guide has to be showing before the tap, since the opened view then replaces both
        // ways of paying with Try.
        Player.ShowGuideItem();
        game.Tap("Helper/Call");
        Assert.Equal((false, false), (game.Sees("AutoMergeView/Buy"), game.Sees("AutoMergeView/Watch")));

        game.Tap("AutoMergeView/Try");

        Assert.Equal((WindowType.Main, diamonds), (game.Window, game.State.Diamond.Value));
        Assert.True(game.Buffs.HasBuff(BuffId.AutoMerge));
        // No advert is even announced as ready, unlike when the ordinary offer opens.
        Assert.DoesNotContain(game.TakeAnalytics(), line => line.StartsWith("RewardVideo", StringComparison.Ordinal));
    }

    [Fact]
    public void The_button_shows_the_time_left_and_a_fill_of_the_longest_run_and_a_tap_only_tells_the_tutorial()
    {
        // Row 3 gets a longest run of 600 seconds, so the 300 seconds added below should fill half
        // the ring: 300 / 600 = 0.5.
        var cap = TableEdit.Of("BuffVaule", "3 'BuffMaxTime': 600");
        using var game = Player.Open(Stage.Mid, null, cap);
        var button = Scenes.FindComponent<AutoMergeBtn>()!;
        Assert.Equal((true, 0f), (game.Sees("AutoMerge/Resting"), button.fadeImg.FillAmount));
        Assert.False(game.Sees("AutoMerge/Timer") || game.Sees("AutoMerge/Finger"));
        Player.Hear(typeof(InputEvent));
        game.Tap("AutoMerge");
        // The tap raises the event the tutorial listens for and leaves the main window open.
        Assert.Equal(("AutoMerge", WindowType.Main), (Journal.Take(), game.Window));

        game.Buffs.AddBuff(new BuffData(BuffId.AutoMerge) { timer = 300 });
        game.Host.Step();
        Assert.Equal(("05:00", false, true), (game.TextOf("AutoMerge/Timer"), game.Sees("AutoMerge/Resting"), game.Sees("AutoMerge/Finger")));
        // The tolerance allows for the time used up by the step just taken.
        Assert.Equal(0.5f, button.fadeImg.FillAmount, 0.01f);

        List<string> shown = [];
        for (var frame = 0; frame < 200; frame++, game.Host.Step())
        {
            // A text is added only when it differs from the last one, so the list holds one entry
            // for each change, and a skipped or repeated second would show.
            if (shown.LastOrDefault() != game.TextOf("AutoMerge/Timer"))
                shown.Add(game.TextOf("AutoMerge/Timer"));
        }

        Assert.Equal(["05:00", "04:59", "04:58", "04:57"], shown.Take(4));
        game.Buffs.RemoveBuff(BuffId.AutoMerge);
        game.Host.Step();
        Assert.Equal((true, 0f), (game.Sees("AutoMerge/Resting"), button.fadeImg.FillAmount));
    }

    [Fact]
    public void While_the_helper_works_the_timed_button_merges_a_pair_at_once()
    {
        // Adding the buff during setup makes the button appear at once, without waiting for
        // opentime.
        using var game = Player.Open(Stage.Mid, () => ViewContext.Get<BuffComponent>()!.AddBuff(BuffId.AutoMerge));
        var snacks = game.Shop.GetTableElements().Count;

        Assert.True(game.Sees("Helper/Call/Now"));
        game.Tap("Helper/Call");

        // Two snacks become one, so a single merge lowers the count by exactly one.
        Assert.Equal(snacks - 1, game.Shop.GetTableElements().Count);
        Assert.Equal(["AutoMerge Level=12"], game.TakeAnalytics().Where(line => line.StartsWith("AutoMerge", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_end_of_any_buff_hides_the_timed_button_and_starts_its_delay_afresh()
    {
        using var game = Player.Open(Stage.Mid, () => ViewContext.Get<BuffComponent>()!.AddBuff(new BuffData(BuffId.Earnings) { timer = 10 }));
        game.Host.Run(10);
        Assert.False(game.Sees("Helper/Call"));

        // Ten seconds of buff plus opentime - 5 is already past opentime, so a delay counted from
        // the opening would show the button here. It stays hidden because the count began again
        // when the buff ended; six more seconds pass the new mark by one.
        game.Host.Run(Helper.opentime - 5);
        Assert.False(game.Sees("Helper/Call"));
        game.Host.Run(6);
        Assert.True(game.Sees("Helper/Call/Offer"));
    }
}
