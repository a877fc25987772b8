/*
 * Drives the shelf that sells super snacks, from the drop on its closed front to the end of its
 * buff. A test opens a game at a middle stage, lays super snacks or starts the buff in the setup
 * callback, then taps, watches adverts and runs time. It compares the window, the snacks on sale,
 * the buff and the diamonds. What decides the outcome is whether the SuperShelf buff is running:
 * the shelf sells while it does, and its snacks are back on the table, off sale, once it has
 * ended.
 */
namespace NibbleNook.Tests.Game.Screens.SuperShelf;

public class SuperShelfTests
{
    /// <summary>
    /// One level above the last normal one, so the lowest super level, however many normal levels
    /// the table holds.
    /// </summary>
    private static readonly int Super = Tables.Snacks.LastLevelOf(QualityType.Normal) + 1;

    private static BuffVaule Shelf => Tables.Buffs.Row(BuffId.SuperShelf);

    /// <summary>At a price and for a time of the test's own, so that what the window offers can only have come from the table.</summary>
    [Theory]
    [InlineData("Buy", true, 7)]
    [InlineData("Watch", true, 0)]
    [InlineData("Close", false, 0)]
    public void A_super_snack_dropped_on_the_closed_shelf_goes_on_sale_there_once_the_shelf_is_bought(
        string way, bool isSold, int spent)
    {
        // The 420 seconds become the 7 minutes of the note below, and the price of 7 is what Buy
        // must show and take.
        var shelf = TableEdit.Of("BuffVaule", $"{BuffId.SuperShelf} 'BuffPrice': 7, 'BuffTime': 420");
        using var game = Player.Open(Stage.Mid, () => Stages.Lay(Super), shelf);
        var diamonds = game.State.Diamond.Value;
        DropTheSuperSnack(game);
        Assert.Equal((WindowType.SuperShelf, true, false), (game.Window, game.Sees("Closed"), game.Sees("Ended")));
        Assert.Equal(("7", "Open it for 7 minutes"), (game.TextOf("Buy"), game.TextOf("OpenNote")));

        // Buying and closing take effect with the tap, while the advert has to be watched before
        // the shelf opens.
        game.Tap(way);
        if (way == "Watch")
            game.WatchAdvert();
        game.Dismiss();
        game.Host.Run(0.5f);

        // Filtered to the super level, so that other snacks on sale at this stage do not matter.
        Assert.Equal(isSold ? [Super] : [], game.LevelsOnSale.Where(level => level == Super));
        Assert.Equal(isSold ? game.Shop.GetSellingElements().Last() : null, game.Slot(5, 0).element.Value);
        Assert.Equal((isSold, diamonds - spent), (game.Buffs.HasBuff(BuffId.SuperShelf), game.State.Diamond.Value));
    }

    [Fact]
    public void Refusals_leave_the_shelf_closed_and_the_window_open()
    {
        using var game = Player.Open(Stage.Mid, () =>
        {
            Stages.Lay(Super);
            // One diamond short of the price, so buying is refused and this same amount must be
            // left at the end.
            Base.GetModule<StateModel>().Diamond.Value = Shelf.BuffPrice - 1;
        });
        DropTheSuperSnack(game);

        var messages = game.TapThroughTheRefusals();

        Assert.Equal((WindowType.SuperShelf, 0), (game.Window, game.Rewards.rewards.Count));
        Assert.Equal(["GameMessage:NoEnoughDiamond", "GameMessage:NoAd"], messages);
        Assert.Equal(Shelf.BuffPrice - 1, game.State.Diamond.Value);
    }

    [Fact]
    public void The_shelfs_end_takes_its_snacks_off_sale_and_going_on_puts_them_back_for_twice_the_time()
    {
        using var game = Player.Open(Stage.Mid, () =>
        {
            Stages.Lay(Super, Super + 1);
            var shop = ViewContext.Get<ShopComponent>()!;
            // A timer of one second lets the Run(1) below reach the end of the buff.
            ViewContext.Get<BuffComponent>()!.AddBuff(new BuffData(BuffId.SuperShelf) { timer = 1 });
            // ToList collects the snacks first, so that putting them on sale cannot disturb the
            // enumeration.
            shop.GetTableElements().Where(snack => snack.Level >= Super).ToList().ForEach(shop.PutElementOnShelf);
        });
        Assert.Equal([Super, Super + 1], game.LevelsOnSale.Where(level => level >= Super));

        game.Host.Run(1);
        Assert.Equal((WindowType.SuperShelf, false, true), (game.Window, game.Sees("Closed"), game.Sees("Ended")));
        Assert.DoesNotContain(game.LevelsOnSale, level => level >= Super);
        Assert.Equal("Keep it open 10 more minutes", game.TextOf("ContinueNote"));

        game.Tap("Continue");
        game.WatchAdvert();
        game.Dismiss();
        game.Host.Run(0.5f);

        Assert.Equal([Super, Super + 1], game.LevelsOnSale.Where(level => level >= Super));
        // The five seconds of leeway allow for the time that runs on after the buff is renewed.
        Assert.InRange(game.Buffs.GetBuff(BuffId.SuperShelf)!.timer, 2 * Shelf.BuffTime - 5, 2 * Shelf.BuffTime);
    }

    [Fact]
    public void Closing_the_window_at_the_shelfs_end_leaves_its_snacks_on_the_table()
    {
        using var game = Player.Open(Stage.Mid, () =>
        {
            Stages.Lay(Super);
            ViewContext.Get<BuffComponent>()!.AddBuff(new BuffData(BuffId.SuperShelf) { timer = 1 });
            ViewContext.Get<ShopComponent>()!.PutElementOnShelf(ViewContext.Get<ShopComponent>()!.GetTableElements().Last());
        });

        game.Host.Run(1);
        game.Tap("Close");
        game.Host.Run(1);

        Assert.Equal((WindowType.Main, false), (game.Window, game.Buffs.HasBuff(BuffId.SuperShelf)));
        Assert.Contains(Super, game.Table);
        Assert.DoesNotContain(Super, game.LevelsOnSale);
    }

    [Fact]
    public void A_game_that_was_left_with_a_super_snack_on_the_closed_shelf_starts_with_it_on_the_table()
    {
        using var game = Player.Open(Stage.Mid, () =>
        {
            var (shop, buffs) = (ViewContext.Get<ShopComponent>()!, ViewContext.Get<BuffComponent>()!);
            var snack = Stages.Lay(Super).Single();
            buffs.AddBuff(BuffId.SuperShelf);
            shop.PutElementOnShelf(snack);
            // Taking the entry straight out of the collection leaves the snack on sale with no
            // buff running, which is the state that the start of the game has to clear up.
            buffs.buffs.Remove(BuffId.SuperShelf);
        });

        Assert.Equal((WindowType.Main, Element.State.Idle), (game.Window, game[game.Table.Length - 1].state));
        Assert.DoesNotContain(Super, game.LevelsOnSale);
    }

    /// <summary>
    /// Relies on the super snack being laid last: the table's array ends at its last filled cell,
    /// so Length - 1 is the cell to drag from.
    /// </summary>
    private static void DropTheSuperSnack(Player game) =>
        game.Drag(game.Cell(game.Table.Length - 1), game.Find("Shelf5/Obstacle"));
}
