/*
 * Opens the handbook and the leaderboard by tapping, after arrange steps that change the stored
 * game where a picture needs unusual records. Those steps run before the launch, so they reach the
 * models through ViewContext or Base and not through a player.
 */
namespace NibbleNook.Workbench;

// The pictures of the handbook, the statistics and the leaderboard.
public static partial class Shots
{
    private static IEnumerable<Shot> Records =>
    [
        Played("Handbook", Stage.Mid, game => game.Tap("Handbook")),
        Played("Handbook-Chosen", Stage.Late, ChooseASuperSnack),
        Played("Handbook-Empty", Stage.New, game => game.Tap("Handbook"), ForgetEverySnack),
        Played("Rank", Stage.Mid, game => game.Tap("Rank")),
        Played("Rank-Pinned", Stage.Mid, ScrollTowardsTheTop),
        Played("Rank-Top", Stage.Late, game => game.Tap("Rank"), () => EarnInAll(3e16)),
        Played("Rank-Outside", Stage.New, game => game.Tap("Rank")),
        Played("Rank-Gift", Stage.Mid, game => game.Tap("Rank"), LeaveALevelGiftWaiting),
    ];

    private static void ChooseASuperSnack(PointerPlayer game)
    {
        game.Tap("Handbook");
        game.Host.Run(1);
        game.Tap("Cells/item37");
    }

    private static void ForgetEverySnack()
    {
        var shop = ViewContext.Get<ShopComponent>()!;
        shop.unLockElements.Clear();
    }

    /// <summary>
    /// Opens the leaderboard, gives it a second, then drags from a point on the list to one 400
    /// lower in y.
    /// </summary>
    private static void ScrollTowardsTheTop(PointerPlayer game)
    {
        game.Tap("Rank");
        game.Host.Run(1);
        var list = HeadlessHost.PointOn(game.Find("List"));
        game.Host.Drag(list, list - new Vector2(0, 400));
    }

    private static void EarnInAll(double coins) => Base.GetModule<StateModel>().TotleMoney.Value = new BigInteger(coins);

    /// <summary>
    /// Takes the first level whose reward has diamonds, since a level without them would leave no
    /// gift to show.
    /// </summary>
    private static void LeaveALevelGiftWaiting() => ViewContext.Get<RewardComponent>()!.levelDiamonds.Add(
        Tables.PlayerLevels.First(level => level.DiamondsReward > 0).id);
}
