namespace NibbleNook.Simulation.Store;

public enum ShopEvent
{
    /// <summary>Carries the new snack and the <see cref="BuyType"/>.</summary>
    OnBuySnack = 0,

    /// <summary>A snack has been given for an advert.</summary>
    OnLastFreeTimeChange = 1,
    OnShopLevelUp = 2,
}
