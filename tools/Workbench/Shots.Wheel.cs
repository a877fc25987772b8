/*
 * Opens the prize wheel, spins it and collects the prize, each method building on the one before.
 * The spinning and reward pictures share one path and differ only in their wait.
 */
namespace NibbleNook.Workbench;

// The pictures of the prize wheel and sign-in.
public static partial class Shots
{
    private static IEnumerable<Shot> Wheel =>
    [
        Played("Menu-Lottery", Stage.Mid, OpenTheWheel),
        Played("Menu-Lottery-Spinning", Stage.Mid, game => SpinForFree(game), wait: 1.5f),
        Played("RewardConfirm-Lottery", Stage.Mid, game => SpinForFree(game), wait: 5.5f),
        Played("Menu-Lottery-Won", Stage.Mid, SpinAndCollect),
        Played("Menu-Lottery-Spent", Stage.Mid, OpenTheWheel, () => Stages.SpendTheFreeSpin(advertSpinsLeft: 0)),
    ];

    private static void OpenTheWheel(PointerPlayer game)
    {
        game.Dismiss();
        game.Tap("Prizes");
    }

    private static void SpinForFree(PointerPlayer game)
    {
        OpenTheWheel(game);
        game.Tap("FirstFree");
    }

    private static void SpinAndCollect(PointerPlayer game)
    {
        SpinForFree(game);
        // Read from the open view, so the wait outlasts the spin by half a second before the
        // reward is dismissed, back to the menu.
        game.Host.Run(Scenes.FindComponent<Screens.Wheel.LotteryView>()!.duration + 0.5f);
        game.Dismiss(until: WindowType.Menu);
    }
}
