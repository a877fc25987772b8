/*
 * Checks the store window, where a row is selected and one of four buttons buys its snack. Tests
 * go in with Enter, tap rows or buttons, and read the result through Button, which fails unless
 * exactly one buy button is visible. Rows count from 0, so item1 is the snack of level 2. A
 * pending free snack or a tutorial on screen changes which button shows, so tests set the time of
 * the last video or show a guide item to control this.
 */
using NibbleNook.Screens.Store;

namespace NibbleNook.Tests.Game.Screens.Store;

public class StoreViewTests
{
    private static readonly string[] Buttons = ["ForCoins", "ForDiamonds", "ForAdvert", "ForNothing"];

    [Fact]
    public void The_selected_snack_is_bought_by_the_one_button_that_suits_it_and_a_locked_row_cannot_be_selected()
    {
        using var game = Player.Open(Stage.Early);
        Enter(game);
        var price = game.PriceOf(2);
        // On entering, Donut of level 2 is already selected, without any tap on a row.
        Assert.Equal(("Donut", "ForCoins " + game.PriceTagOf(2)), (game.TextOf("SnackName"), Button(game)));

        // The price rises with the purchase, on the button and on the row alike.
        game.Tap("Buy");
        Assert.True(game.PriceOf(2) > price);
        Assert.Equal((2, "ForCoins " + game.PriceTagOf(2), game.PriceTagOf(2)), (game.Table[^1], Button(game), game.TextOf("item1/Cost")));

        // This row is locked, so the selection must stay on Donut.
        game.Tap("item2");
        Assert.Equal("Donut", game.TextOf("SnackName"));
        // The choice of Cookie must survive closing the window and entering again.
        game.Tap("item0");
        game.Dismiss();
        Enter(game);
        Assert.Equal(("Cookie", "ForCoins " + game.PriceTagOf(1)), (game.TextOf("SnackName"), Button(game)));
    }

    [Fact]
    public void A_new_snack_is_tagged_until_it_is_selected_and_costs_diamonds()
    {
        // With the last video set to now there is no free snack, whose tag would otherwise show in
        // place of the one for new snacks.
        using var game = Player.Open(Stage.Mid, () => ViewContext.Get<StoreComponent>()!.lastVideoTime = TimeManager.Now);
        Assert.True(game.Sees("StoreTags/New"));
        Enter(game);
        Assert.True(game.Sees("Rows/item13/New"));
        var diamonds = game.State.Diamond.Value;

        game.Tap("Rows/item13");
        game.Tap("Buy");
        game.App.Run(1);

        var price = Tables.Snacks.Row(14).sanckDemond;
        Assert.Equal((14, diamonds - price, $"ForDiamonds {price}"), (game.Table[^1], game.State.Diamond.Value, Button(game)));
        // Selecting the snack clears both its row's tag and the one outside the window.
        Assert.False(game.Sees("Rows/item13/New") || game.Sees("StoreTags/New"));
    }

    /// <summary>
    /// Both buttons lead to the same advert and must give the same single snack.
    /// </summary>
    [Theory]
    [InlineData("Buy")]
    [InlineData("FreeSnack/Watch")]
    public void The_free_snack_is_selected_on_entering_given_once_and_offered_again_in_time(string button)
    {
        using var game = Player.Open(Stage.Mid);
        var price = game.PriceTagOf(12);
        game.App.Run(1);
        Assert.Equal((true, false), (game.Sees("StoreTags/Free"), game.Sees("StoreTags/New")));
        Enter(game);
        // Another row is selected before leaving, so the next entry proves that the free snack
        // takes the selection back.
        game.Tap("Rows/item10");
        game.Dismiss();
        // Reports from the first visit are taken out here, so the check below counts those of the
        // second alone.
        game.TakeAnalytics();

        Enter(game);
        Assert.Equal(("Fries", "ForAdvert Free"), (game.TextOf("SnackName"), Button(game)));
        Assert.True(game.Find("Rows/item11/Strike").GetComponent<Image>()!.Enabled);
        Assert.Single(game.TakeAnalytics(), "RewardVideo Type=Shop State=Ready");

        game.Tap(button);
        game.WatchAdvert();
        game.Dismiss();
        Enter(game);
        game.App.Run(10);
        // Snacks given for adverts leave the price as it was.
        Assert.Equal((3, "ForCoins " + price, false), (game.Shop.GetElementCountByLevel(12), Button(game), game.Sees("FreeSnack")));

        // The clock is moved instead of running the whole spacing. Together with the time already
        // run, the next advert is due.
        game.App.Now += TimeSpan.FromSeconds(Tables.Basic.StoreVideoSpacing);
        game.App.Step();
        game.Dismiss(until: WindowType.Store);
        Assert.Equal(("ForAdvert Free", "Lv.12"), (Button(game), game.TextOf("FreeSnack/Level")));
    }

    [Fact]
    public void A_snack_is_free_for_just_as_long_as_the_tutorial_is_on_screen()
    {
        using var game = Player.Open(Stage.Early);
        Enter(game);
        var (coins, price) = (game.State.CurrentMoney.Value, game.PriceTagOf(2));

        // The guide item alone counts as the tutorial being on screen, with no step started.
        var item = Player.ShowGuideItem();
        game.App.Step();
        game.Tap(IdentityManager.Instance.GetHandler("CustomIdentityBuySnackBtn").obj!);
        // The snack arrives with the coins untouched, and the button still offers the next one for
        // nothing.
        Assert.Equal((6, coins, "ForNothing Free"), (game.Table.Length, game.State.CurrentMoney.Value, Button(game)));

        item.DestroyNow();
        game.App.Step();
        // The price is the one noted at the start, so the free snack has not raised it.
        Assert.Equal("ForCoins " + price, Button(game));
    }

    [Fact]
    public void The_quick_buy_event_opens_the_store_on_that_snack_unless_the_tutorial_is_on_screen()
    {
        using var game = Player.Open(Stage.New);
        var item = Player.ShowGuideItem();
        // The same event is sent twice: it is ignored while the guide item exists and opens the
        // store on Cookie once that is destroyed.
        Base.Dispatch(QuickBuyItem.QuickBuyGuideEvent);
        Assert.Equal(WindowType.Main, game.Window);

        item.DestroyNow();
        Base.Dispatch(QuickBuyItem.QuickBuyGuideEvent);
        game.App.Step(2);
        Assert.Equal((WindowType.Store, "Cookie"), (game.Window, game.TextOf("SnackName")));
    }

    private static void Enter(Player game)
    {
        // The short run after the tap lets the window open before anything in it is read.
        game.Tap("Store");
        game.App.Run(0.3f);
    }

    /// <summary>The name and the text of the only buy button.</summary>
    private static string Button(Player game) => $"{Buttons.Single(game.Sees)} {game.TextOf("Buy")}";
}
