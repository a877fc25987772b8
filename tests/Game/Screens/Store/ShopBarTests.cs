/*
 * Checks the bar of snack cards under the shop: what a card says, what it charges, and how the bar
 * follows the clock, adverts, tutorial and store level. The box timer is tested here too. Cards
 * are bound to other levels as the bar scrolls, so Card finds them by the level's identity key and
 * Words reads their labels. A level out of view must first be brought in with CentreOn. The Open
 * helper runs the game briefly so that the bar has settled before it is read.
 */
using NibbleNook.Platform.Adverts;
using NibbleNook.Screens.Store;

namespace NibbleNook.Tests.Game.Screens.Store;

public class ShopBarTests
{
    /// <summary>What the middle stage lets coins buy. Diamonds buy two levels more.</summary>
    private const int Best = 12;

    /// <summary>
    /// Looked up at every use, so it belongs to the game that is open now and nothing is carried
    /// over from one test to the next.
    /// </summary>
    private static ScrollLoop Bar => Scenes.FindComponent<ShopBarView>()!.scrollLoop;

    [Fact]
    public void A_card_charges_what_it_shows_and_a_locked_one_does_nothing()
    {
        // Setting the last video to the present keeps the free snack away, so the card of level 12
        // shows its price in coins.
        using var game = Open(Stage.Mid, () => ViewContext.Get<StoreComponent>()!.lastVideoTime = TimeManager.Now);
        // The bar opens with the best snack for coins in the middle of the screen, give or take 1.
        Assert.Equal(0, HeadlessHost.PointOn(Card(Best).SceneObject).X - Screen.Width / 2f, tolerance: 1);
        // Both prices are read before buying, because the coin price rises with the purchase.
        var (forCoins, forDiamonds) = (game.PriceOf(Best), Tables.Snacks.Row(Best + 1).sanckDemond);
        Assert.Equal(["LV.12", Extend.NumberToString(forCoins)], Words(Best));
        Assert.Equal(["LV.13", $"{forDiamonds}"], Words(Best + 1));
        Assert.Equal((true, false), (Card(Best).tagSprite.Enabled, Card(Best + 1).tagSprite.Enabled));

        var (coins, diamonds) = (game.State.CurrentMoney.Value, game.State.Diamond.Value);
        game.Tap(Card(Best).SceneObject);
        game.Tap(Card(Best + 1).SceneObject);
        // Coins are compared as the shortened text the card shows, diamonds as exact numbers.
        Assert.Equal(
            (Extend.NumberToString(forCoins), diamonds - forDiamonds),
            (Extend.NumberToString(coins - game.State.CurrentMoney.Value), game.State.Diamond.Value));

        // The price has risen with the purchase, on the card and on the quick buy alike.
        var raised = game.PriceTagOf(Best);
        Assert.True(game.PriceOf(Best) > forCoins);
        Assert.Equal(["LV.12", raised], Words(Best));
        Assert.Equal("$" + raised, game.TextOf("QuickBuy/Text"));

        // Level 18 has to be scrolled into view first, as Card can find just the levels that are
        // bound to a card.
        CentreOn(game, level: 18);
        game.Tap(Card(18).SceneObject);
        Assert.Empty(Words(18));
        Assert.Equal(["Store Lv.4"], Words(19));
        // The first nine entries were there from the start. After them come the two purchases, 12
        // and 13, and nothing from the locked card.
        Assert.Equal([Best, Best + 1], game.Table[9..]);
        // A tap on a locked card must not be reported as a purchase that failed for lack of coins.
        Assert.DoesNotContain("CoinLacking Level=18", game.TakeAnalytics());
    }

    [Fact]
    public void The_free_snack_comes_and_goes_with_the_clock_and_the_adverts_without_moving_the_bar()
    {
        using var game = Open(Stage.Mid);
        // One second more than the spacing, so that moving the clock by it surely makes the free
        // snack due again.
        var (wait, price) = (TimeSpan.FromSeconds(Tables.Basic.StoreVideoSpacing + 1), game.PriceOf(Best));
        Assert.Equal(["Gift!", "LV.12", "Free"], Words(Best));

        game.Tap(Card(Best).SceneObject);
        game.WatchAdvert();
        game.Dismiss();
        game.App.Run(10);
        Assert.Equal((3, BuyType.Glod), (game.Shop.GetElementCountByLevel(Best), Card(Best).buyType));

        // The bar is moved off the best snack on purpose. If the returning gift centred the bar
        // again, the offset would change and the check below would fail.
        CentreOn(game, Best - 1);
        var offset = Bar.scrollRect.Offset;
        game.App.Now += wait;
        game.App.Run(1);
        Assert.Equal((BuyType.AdReward, offset), (Card(Best).buyType, Bar.scrollRect.Offset));

        // From here adverts fail to load, and one is then shown elsewhere. The card must go back
        // to its coin price although the clock still allows a gift.
        game.Host.Services.Adverts.LoadFailure = "No fill";
        ADInterface.Instance!.ShowInterstitial("Elsewhere", null);
        game.App.Step(10);
        game.WatchAdvert();

        // A snack given for an advert leaves the price as it was.
        Assert.Equal(["LV.12", Extend.NumberToString(price)], Words(Best));
    }

    [Fact]
    public void Snacks_of_the_last_level_open_further_cards()
    {
        using var game = Open(Stage.Late);
        Assert.Equal(BuyType.Dimond, Card(33).buyType);

        // Setting the count of snacks of the last level stands in for earning them. Level 33 then
        // costs coins, and the cards for diamonds reach two levels further, to 35.
        game.Shop.maxLvElementCount.Value = 9;
        game.App.Step();

        Assert.Equal(BuyType.Glod, Card(33).buyType);
        Assert.Contains("LV.35", Words(35));
    }

    [Fact]
    public void The_first_tutorial_step_gives_a_snack_away_and_a_finger_then_asks_for_two_purchases()
    {
        using var game = Open(Stage.New);
        // Coins and price are noted before the gift, which must add the snack's reward and leave
        // the price alone.
        var (coins, price) = ((long)game.State.CurrentMoney.Value, game.PriceTagOf(2));
        Assert.False(Card(1).finger_obj.Active);
        // The finished steps are cleared so that the first one can start again in a game that is
        // already running.
        game.Guide.finished.Clear();
        game.Guide.StartGuide(GuideStep.StartGuide);

        game.Tap(Card(2).SceneObject);
        Assert.Equal((2, coins + Tables.Snacks.Row(2).SanckReward), (game[0].Level, (long)game.State.CurrentMoney.Value));
        Assert.False(Card(2).buyType_image.Enabled);

        // The new snack's window has waited for the step, and the gift has left the price as it was.
        game.Guide.FinshGuide(GuideStep.StartGuide);
        game.App.Run(0.6f);
        game.Dismiss();
        Assert.Equal(["LV.2", price], Words(2));
        // The finger must be there before each of the two purchases and gone after the second. The
        // table then holds the gift of level 2 and two snacks of level 1.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Assert.True(Card(1).finger_obj.Active);
            game.Tap("QuickBuy");
        }

        Assert.False(Card(1).finger_obj.Active);
        Assert.Equal([2, 1, 1], game.Table);
    }

    [Fact]
    public void Each_level_in_the_bar_has_its_key_however_the_cards_are_bound()
    {
        using var game = Open(Stage.Mid);
        // The steps run in this order on one bar, each from where the last one left it. They go
        // from a short scroll to the far end, and then to jumps that make cards swap levels.
        Action[] changes =
        [
            () => Bar.scrollRect.Offset += 300,
            () => Bar.scrollRect.Offset = Bar.scrollRect.MaxOffset,
            () => Bar.scrollRect.Offset = 500,

            // A list that jumps by less than its length hands each card the level of a card that is bound later, or earlier.
            () => Rebind(Bar.scrollRect.Offset + 500),
            () => Rebind(Bar.scrollRect.Offset - 500),
        ];

        foreach (var change in changes)
        {
            change();
            game.App.Step();
            // ToDictionary throws on a repeated key, so two cards bound to the same level fail the
            // test as well.
            var cards = Scenes.FindComponents<ShopBarItem>().ToDictionary(card => card.elemt!.level, card => card.SceneObject);
            // A level without a card yields null here, and its key must then lead to nothing. A
            // stale key that still points at a card now bound to another level is caught this way.
            Assert.All(Tables.Snacks, snack => Assert.Same(
                cards.GetValueOrDefault(snack.id), IdentityManager.Instance.GetHandler($"SnackbarItem{snack.id}").obj));
        }

        // Moves the bar and updates its cards in the same call, without waiting for a game step.
        static void Rebind(float offset)
        {
            Bar.scrollRect.Offset = offset;
            Bar.UpdateChilds();
        }
    }

    [Fact]
    public void A_new_store_level_refills_the_bar_which_sparkles_once_the_player_is_back()
    {
        using var game = Open(Stage.Mid);
        var sparkles = Scenes.FindComponent<ShopBarView>()!.effectObj;
        game.Tap("Store");

        // The level is raised by hand, so the event has to be dispatched after it for the bar to
        // refill.
        game.Store.StoreLevel++;
        Base.Dispatch(ShopEvent.OnShopLevelUp);
        game.App.Run(1);
        // The bar already holds its 24 cards while the store's window is open, but the sparkles
        // wait until that window is dismissed.
        Assert.Equal((36 - 12, false), (Bar.ItemCount, sparkles.Active));

        game.Dismiss();
        Assert.True(sparkles.Active);
        game.App.Run(2);
        Assert.False(sparkles.Active);
    }

    [Fact]
    public void The_box_timer_fills_and_its_mark_follows_whatever_fills_or_frees_the_table()
    {
        // Seven snacks leave room for one more: a single purchase fills the table, and dragging
        // one to the bin frees it again.
        using var game = Player.Open(Stage.New, () => Stages.Lay([.. Enumerable.Repeat(1, 7)]));
        var timer = Scenes.FindComponent<BoxTimeSlider>()!.slider;
        Assert.False(game.Sees("BoxTimer/Full"));

        game.Tap("QuickBuy");
        Assert.True(game.Sees("BoxTimer/Full"));
        game.Drag(game.Cell(0), game.Find("Bin"));
        Assert.False(game.Sees("BoxTimer/Full"));

        // Runs until a quarter of the spacing remains, so the slider must stand at 0.75.
        game.App.Run(game.Shop.boxTimer - Tables.Basic.GetBoxSpacng / 4f);
        Assert.Equal(0.75f, timer.Value, tolerance: 0.01f);
        // Once the timer has run out, its box takes the last free place and the mark returns. An
        // added slot then clears it.
        game.App.Run(game.Shop.boxTimer + 1);
        Assert.True(game.Sees("BoxTimer/Full"));

        game.Shop.AddTableSlot();
        game.App.Step();
        Assert.False(game.Sees("BoxTimer/Full"));
    }

    private static Player Open(Stage stage, Action? arrange = null)
    {
        var game = Player.Open(stage, arrange);
        game.App.Run(0.5f);
        return game;
    }

    private static void CentreOn(Player game, int level)
    {
        // Items in the bar are counted from the lowest level the store sells, so that level has
        // index 0.
        Bar.SetMiddleIndex(level - game.Store.CurrentInfo.MinSnackLv);
        game.App.Run(0.6f);
    }

    /// <summary>
    /// Fails if no card is bound to the level at the moment, so callers must scroll it into view
    /// first.
    /// </summary>
    private static ShopBarItem Card(int level) =>
        IdentityManager.Instance.GetHandler(ShopBarItem.KeyOf(level)).obj!.GetComponent<ShopBarItem>()!;

    /// <summary>What a card says, from the top down.</summary>
    private static string[] Words(int level) => [.. Card(level).SceneObject.GetComponentsInChildren<Text>()
        .OrderByDescending(label => label.Transform.Position.Y).Select(label => label.Value)];
}
