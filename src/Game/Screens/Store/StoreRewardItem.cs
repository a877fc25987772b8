/*
 * Reads the store's highest coin level afresh both to draw the snack and to buy it, so a tap buys
 * whatever level holds at that moment; StoreView shows the item only while a free snack can be
 * had.
 */
namespace NibbleNook.Screens.Store;

/// <summary>Offers the best snack that coins buy for an advert instead.</summary>
public sealed class StoreRewardItem : GameBehaviour
{
    [Required] public Text lv_lab = null!;
    [Required] public Image icon = null!, shdow = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    public void UpdateView()
    {
        TextConfig.Instance?.SetLevelText(lv_lab, StoreComponent.MaxGlodCanBuyLevel);
        SpriteConfig.Instance?.SetElementSprite(StoreComponent.MaxGlodCanBuyLevel, icon, shdow);
    }

    public void OnClickBuyBtn() => StoreComponent.BuyElement(StoreComponent.MaxGlodCanBuyLevel, BuyType.AdReward);

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }
}
