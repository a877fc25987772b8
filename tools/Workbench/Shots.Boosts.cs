/*
 * Reaches the time machine through the menu, and the super shelf by preparing a snack of Advance
 * quality before the launch. The shelf's first picture drags that snack from its cell, while the
 * second sells it beforehand and lets the buff run out.
 */
namespace NibbleNook.Workbench;

// The pictures of the time machine and the super shelf.
public static partial class Shots
{
    private static IEnumerable<Shot> Boosts =>
    [
        Played("Menu-Boosts", Stage.Mid, OpenTheTimeMachine),
        Played("Menu-Boosts-Buying", Stage.Mid, game =>
        {
            OpenTheTimeMachine(game);
            game.Tap("Offers/Buy");
        }, wait: 1.3f),
        Played("SuperShelf", Stage.Mid, game => game.Drag(game.Cell(SuperSnackCell), game.Find("Shelf5/Obstacle")), LayASuperSnack),
        Played("SuperShelf-Ended", Stage.Mid, game => game.Host.Run(2), SellASuperSnackUntilTheShelfCloses),
    ];

    /// <summary>After the stage's own snacks, the first free cell.</summary>
    private static int SuperSnackCell => ViewContext.Get<ShopComponent>()!.tableSlots
        .First(cell => cell.element.Value?.quality == QualityType.Advance).pos;

    /// <summary>
    /// The order matters: the tab can be tapped only once "MoreCoins" has opened the menu.
    /// </summary>
    private static void OpenTheTimeMachine(PointerPlayer game)
    {
        game.Tap("MoreCoins");
        game.Tap("BoostsTab");
    }

    /// <summary>
    /// SuperSnackCell relies on this step, since its First throws when no cell holds an Advance
    /// snack.
    /// </summary>
    private static void LayASuperSnack() => Stages.Lay(Tables.Snacks.LastLevelOf(QualityType.Normal) + 1);

    private static void SellASuperSnackUntilTheShelfCloses()
    {
        LayASuperSnack();
        ViewContext.Get<BuffComponent>()!.AddBuff(new BuffData(BuffId.SuperShelf) { timer = 1 });
        var shop = ViewContext.Get<ShopComponent>()!;
        // ToList fixes the selection before PutElementOnShelf starts to change the table.
        shop.GetTableElements().Where(snack => snack.quality == QualityType.Advance).ToList().ForEach(shop.PutElementOnShelf);
    }
}
