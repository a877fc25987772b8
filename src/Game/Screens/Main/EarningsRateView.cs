namespace NibbleNook.Screens.Main;

/// <summary>Shows what the store's level makes of the earnings, in per cent.</summary>
public sealed class EarningsRateView : GameBehaviour
{
    [Required] public Text text = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void OnValueUpdate() => text.Value = Extend.RateToString(StoreComponent.CurrentInfo.EarningRate + 1);

    protected override void OnBegin() => OnValueUpdate();
}
