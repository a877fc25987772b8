namespace NibbleNook.Screens.Main;

/// <summary>Shows what the shelves earn in a second.</summary>
public sealed class EarningView : GameBehaviour
{
    [Required] public Text text = null!;

    /// <summary>The colours of the amount and of its unit.</summary>
    [Required] public Color color1, color2;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    // A merge raises the level of a snack on sale without touching its slot.
    [ListenAllEvent(typeof(BuffEvent))]
    [ListenEventType(GameEvent.OnShelfSlotUpdate)]
    [ListenEventType(GameEvent.OnElementMerged)]
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateView()
    {
        var amount = "$ " + Extend.NumberToString(ShopComponent.GetCurrentEarningPreSecond());
        text.Value = amount.ToHtmlColorStr(color1) + " /sec".ToHtmlColorStr(color2);
    }

    protected override void OnBegin() => UpdateView();
}
