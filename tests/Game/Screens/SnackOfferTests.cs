/*
 * Covers the two offers that can follow a purchase for coins: an upgrade by two levels, and four
 * snacks in place of one. Tests bring an offer up by buying, by dispatching the purchase event or
 * by showing its window on a snack from the table. They then watch, refuse or interrupt the advert
 * and compare the levels left on the table. Open edits the spacing between offers, so it decides
 * how long a test must run before one is due.
 */
namespace NibbleNook.Tests.Game.Screens;

public class SnackOfferTests
{
    private const int Spacing = 15;

    /// <summary>
    /// For levels 5 and 10 a wait of 6 is enough, while 3 is not. Level 11 gets nothing after 6 but
    /// does after 16, just past Spacing. Level 4 and purchases for diamonds bring no offer even
    /// after 16.
    /// </summary>
    [Theory]
    [InlineData(5, BuyType.Glod, 6, true)]
    [InlineData(5, BuyType.Glod, 3, false)]
    [InlineData(4, BuyType.Glod, 16, false)]
    [InlineData(5, BuyType.Dimond, 16, false)]
    [InlineData(10, BuyType.Glod, 6, true)]
    [InlineData(11, BuyType.Glod, 6, false)]
    [InlineData(11, BuyType.Glod, 16, true)]
    public void A_purchase_for_coins_brings_an_offer_when_one_is_due(int level, BuyType payment, float wait, bool isOffered)
    {
        using var game = Open();
        game.Host.Run(wait);

        game.Store.BuyElement(level, payment);
        // Either window will do, since the test leaves open which of the two offers comes.
        Assert.Equal(isOffered, game.Window is WindowType.FreeUpgrade or WindowType.FreeSnackx4);

        game.Dismiss();
        // An offer just shown starts the wait again, so buying at once brings none. Dismissing the
        // first one must also have left the bought snack as it was.
        game.Store.BuyElement(level, payment);
        Assert.Equal(WindowType.Main, game.Window);
        Assert.Equal([level, level], game.Table);
    }

    /// <summary>
    /// The store goes up to 18 and an upgrade adds two levels: 16 reaches 18 and may be upgraded,
    /// while 17 would reach 19.
    /// </summary>
    [Theory]
    [InlineData(16, new[] { WindowType.FreeUpgrade, WindowType.FreeSnackx4 })]
    [InlineData(17, new[] { WindowType.FreeSnackx4 })]
    public void No_upgrade_is_offered_beyond_the_store(int level, WindowType[] expected)
    {
        // With a negative spacing an offer is due at every purchase, so the loop need not let time
        // pass.
        using var game = Open(spacing: -1);
        // The set drops repeats and sorts by enum value, so the comparison does not depend on
        // which offer came first.
        SortedSet<WindowType> offered = [];

        for (var i = 0; i < 20; i++)
        {
            // Dispatching the event alone sets off the offer without buying, so twenty rounds do
            // not fill the table.
            Base.Dispatch(ShopEvent.OnBuySnack, new Element { Level = level }, BuyType.Glod);
            offered.Add(game.Window);
            UIManager.Instance!.CloseView(game.Window);
        }

        Assert.Equal(expected, offered);
    }

    [Fact]
    public void An_upgrade_cannot_be_left_at_once_nor_while_it_plays_and_is_announced()
    {
        using var game = Open();
        game.Lay(6);
        UIController.ShowWindow(WindowType.FreeUpgrade, game[0]);
        game.Host.Run(0.4f);
        // This early tap must be ignored: the texts checked next can be read only while the window
        // is still open. Further down, the same button works after a wait of 1.
        game.Tap("NoThanks");
        Assert.Equal(("LV.6", "LV.8"), (game.TextOf("Bought/Level"), game.TextOf("Offered/Level")));
        Assert.Equal(("Lollipop", "4"), (game.TextOf("Offered/Name"), game.TextOf("Worth")));

        game.Tap("Free");
        game.WatchAdvert();
        // The advert has been watched and the upgrade is playing, so Close must have no effect
        // until the new snack is announced.
        game.Tap("Close");
        Assert.Equal(WindowType.FreeUpgrade, game.Window);

        game.Host.Run(1);
        Assert.Equal(("Lollipop", "Lv.8"), (game.TextOf("Snack/Name"), game.TextOf("Snack/Level")));
        game.Tap("OK");
        Assert.Equal(WindowType.Main, game.Window);
        Assert.Equal([8], game.Table);

        UIController.ShowWindow(WindowType.FreeUpgrade, game[0]);
        game.Host.Run(1);
        Assert.True(game.Sees("Free"));
        game.Tap("NoThanks");
        Assert.Equal(WindowType.Main, game.Window);
    }

    /// <summary>
    /// Two snacks of level 6 are laid and the offer concerns the first. An upgrade leaves 6 and 8.
    /// The other offer puts four where one was, which makes five. A second click that counted would
    /// change these lists.
    /// </summary>
    [Theory]
    [InlineData(WindowType.FreeUpgrade, "none", new[] { 6, 8 })]
    [InlineData(WindowType.FreeUpgrade, "covered", new[] { 6, 8 })]
    [InlineData(WindowType.FreeUpgrade, "closed", new[] { 6, 8 })]
    [InlineData(WindowType.FreeSnackx4, "none", new[] { 6, 6, 6, 6, 6 })]
    public void A_double_click_gives_what_was_shown_once_whatever_happens_meanwhile(WindowType offer, string mishap, int[] table)
    {
        using var game = Open();
        game.Lay(6, 6);
        UIController.ShowWindow(offer, game[0]);
        game.Host.Run(1);

        game.TapTwice("Free");
        game.WatchAdvert();
        // The mishap comes after the advert has been earned but before the game has run on, so the
        // reward must not depend on the offer's window staying open or on top.
        if (mishap == "covered")
            UIController.ShowWindow(WindowType.UnLockElement);
        else if (mishap == "closed")
            UIManager.Instance!.CloseView(offer);
        game.Host.Run(2);
        game.Dismiss();
        game.Host.Run(1);

        // Entries not above 0 are left out and the rest sorted, so it does not matter in which
        // cells the snacks end up.
        Assert.Equal(table, game.Table.Where(level => level > 0).Order());
    }

    [Fact]
    public void An_upgrade_whose_advert_was_playing_when_the_game_was_closed_is_there_at_the_next_start()
    {
        // The first delegate plays the earlier session up to the tap on Free and stops there. The
        // second lays the level 5 snack which that session upgrades.
        using var game = Player.Reopen(
            before =>
            {
                UIController.ShowWindow(WindowType.FreeUpgrade, before[0]);
                before.Host.Run(1);
                before.Tap("Free");
            },
            () => Stages.Store(Stage.New, () => Stages.Lay(5)));

        Assert.Equal([7], game.Table);
    }

    [Fact]
    public void A_second_snack_replaces_the_first_in_the_window_that_announces_it()
    {
        using var game = Open();

        // Both rewards are added in one call, so the second arrives before the first has been
        // confirmed.
        game.Rewards.AddRewards([new(RewardSource.Shop, RewardType.Element, 3), new(RewardSource.Shop, RewardType.Element, 4)]);
        game.Host.Run(1);

        Assert.Equal("Lv.4", game.TextOf("Snack/Level"));
    }

    [Fact]
    public void Without_an_advert_the_offer_stays_and_nothing_is_traded()
    {
        using var game = Player.Open(new HeadlessOptions(), () =>
        {
            // The failure is set during the arrangement, before the test plays, which is why this
            // game is not opened with the helper below.
            Stages.Store(Stage.New, () => Stages.Lay(6));
            Player.Adverts.LoadFailure = "Offline";
        });
        UIController.ShowWindow(WindowType.FreeSnackx4, game[0]);
        game.Host.Run(1);

        game.Tap("Free");
        // These texts belong to the offer, so reading them after the tap shows that its window
        // stayed open.
        Assert.Equal(("12", "Lv.6"), (game.TextOf("Worth"), game.TextOf("Level")));
        game.Tap("NoThanks");

        Assert.Equal([6], game.Table);
        Assert.Empty(game.Rewards.rewards);
    }

    /// <summary>A rich shop with an empty table, whose store goes up to level 18.</summary>
    private static Player Open(int spacing = Spacing) => Player.Open(
        Stage.New,
        () =>
        {
            ViewContext.Get<StoreComponent>()!.StoreLevel = 3;
            ViewContext.Get<ShopComponent>()!.MaxElementLevel.Value = 18;
            Base.GetModule<StateModel>().AddMoney(1e9);
        },
        TableEdit.Of(nameof(BasicDate), $"1 'LevelUpSpacing': {spacing}"));
}
