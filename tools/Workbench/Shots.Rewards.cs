/*
 * Brings up reward windows and sign-in states. The methods without a player set stored values
 * before the launch, and the others act in the running game, where an advert or an earlier window
 * may have to be passed first.
 */
namespace NibbleNook.Workbench;

// The ways to the pictures of rewards and sign-ins.
public static partial class Shots
{
    private static void WinCoins(PointerPlayer game) => game.Rewards.AddBoostsReward(hours: 2);

    private static void DoubleCoins(PointerPlayer game)
    {
        WinCoins(game);
        game.Host.Run(1);
        game.Tap("Double");
        game.WatchAdvert();
    }

    /// <summary>
    /// With both values set, the off-line reward opens by itself at the launch, so the other
    /// pictures dismiss it first.
    /// </summary>
    private static void LeaveGiftsWaiting()
    {
        var rewards = ViewContext.Get<RewardComponent>()!;
        (rewards.OffLineReward.Value, rewards.VipDiamondReward.Value) = (86_400, Tables.Basic.MemberReward);
    }

    private static void CollectTheDaysDiamonds(PointerPlayer game)
    {
        game.Dismiss();
        game.Tap("MemberDiamonds");
    }

    /// <summary>Takes gift after gift until one shows that picture.</summary>
    private static void DrawGift(PointerPlayer game, string picture)
    {
        // Ends when the wanted picture shows, or when another window has taken the gift's place.
        do
        {
            game.Dismiss();
            UIController.ShowWindow(WindowType.RandomReward);
            game.Host.Run(0.5f);
        }
        while (game.Window == WindowType.RandomReward && !game.Sees("RandomRewardView/" + picture));
    }

    /// <summary>
    /// Two days are signed and today's is still open, so "Sign" can be tapped.
    /// </summary>
    private static void SignTwoDays()
    {
        var signIn = ViewContext.Get<SigninComponent>()!;
        (signIn.SignidedCount.Value, signIn.threeDaySigninded.Value, signIn.IsSignined) = (2, 1, false);
    }

    private static void SignIn(PointerPlayer game)
    {
        game.Tap("Sign");
        game.Tap("OK");
    }

    private static void OpenBothTracks(PointerPlayer game)
    {
        game.Dismiss();
        game.Tap("SignIn");
    }
}
