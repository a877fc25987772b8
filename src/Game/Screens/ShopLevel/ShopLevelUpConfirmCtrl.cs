namespace NibbleNook.Screens.ShopLevel;

/// <summary>Hears each store level-up. The level-up window celebrates it itself, so this opens nothing.</summary>
public sealed class ShopLevelUpConfirmCtrl : UIController
{
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void OnShopLevelUp()
    {
    }
}
