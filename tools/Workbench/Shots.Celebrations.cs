namespace NibbleNook.Workbench;

// The ways to new snacks, the offers and new levels.
public static partial class Shots
{
    private static void LayTheHighestSnack() => Stages.Lay(ViewContext.Get<ShopComponent>()!.MaxElementLevel);

    private static void MergeANewSnack(PointerPlayer game)
    {
        var pair = game.Shop.tableSlots.Where(cell => cell.element.Value?.Level == game.Shop.MaxElementLevel.Value).ToList();
        game.Drag(game.Cell(pair[1].pos), game.Cell(pair[0].pos));
    }

    private static void GiveASnack(PointerPlayer game) =>
        game.Rewards.AddReward(new RewardData(RewardSource.Shop, RewardType.Element, game.Store.VideoRewardLevel));

    // A purchase brings an offer only after a long wait, and either of them by chance.
    private static void Offer(PointerPlayer game, WindowType offer) =>
        UIController.ShowWindow(offer, game.Shop.GetTableElements()[^1]);

    private static void AcceptAnUpgrade(PointerPlayer game)
    {
        Offer(game, WindowType.FreeUpgrade);
        game.Host.Run(1);
        game.Tap("Free");
        game.WatchAdvert();
    }

    private static void ReachLevel(PointerPlayer game, int level)
    {
        game.State.Level.Value = level;
        game.Host.Run(1);
        game.Dismiss(until: WindowType.LevelUp);
    }
}
