namespace NibbleNook.Screens.Menu;

/// <summary>The window of ways to more coins, some of which have to be unlocked.</summary>
public sealed class MenuView : UIPanel
{
    /// <summary>The tab for a player who is short of coins.</summary>
    public const string CoinView = "CoinView";

    private const int LotteryTab = 0, BoostsTab = 1;

    /// <summary>Where a player can be short of coins, and so what may lie between this window and the shop.</summary>
    private static readonly IReadOnlyList<WindowType> Sellers = [WindowType.Store, WindowType.ShopLevelUp, WindowType.DIY_Shop];

    [Inject] public StateModel StateModel { get; private set; } = null!;

    [Inject] private UnLockComponent UnLockComponent { get; set; } = null!;

    public void BackToShop()
    {
        foreach (var seller in Sellers)
            UIManager.Instance?.FindWindowInStack(seller)?.Close();
        Close();
    }

    public override bool IsChildOpen(int index) => index switch
    {
        LotteryTab => UnLockComponent.IsUnlock(UnlockType.Lottery),
        BoostsTab => UnLockComponent.IsUnlock(UnlockType.TimeMachine),
        _ => true,
    };
}
