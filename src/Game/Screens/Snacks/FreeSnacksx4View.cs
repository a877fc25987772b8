/*
 * Supplies the parts that SnackOfferView calls: the gift's worth and the pictures when the window
 * opens, and the trade once the advert callback arrives.
 */
namespace NibbleNook.Screens.Snacks;

/// <summary>Offers to swap the snack that was just bought for four of its kind.</summary>
public sealed class FreeSnacksx4View : SnackOfferView
{
    private const int Snacks = 4;

    public Image[] sprites = [];
    [Required] public Text lv_lab = null!;

    protected override string Advert => "SnackX4";

    [Inject] private ShopComponent shopComponent { get; set; } = null!;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    /// <summary>
    /// A snack priced at 30 diamonds makes the gift worth 4 * 30 = 120.
    /// </summary>
    protected override int WorthOfGift(int level) => Snacks * Tables.Snacks.Row(level).sanckDemond;

    protected override void ShowOffer(int level)
    {
        foreach (var image in sprites)
            SpriteConfig.Instance?.SetElementSprite(level, image, null);
        TextConfig.Instance?.SetLevelText(lv_lab, level);
        ADReadyEvent.Report(Advert);
    }

    protected override void Accept(Element bought)
    {
        Close();
        // The bought snack is given up here, so the four replace it.
        shopComponent.RemoveEle(bought);
        rewardComponent.AddReward(new BoxRewardData(RewardSource.FreeSnackX4, bought.Level, Snacks));
    }
}
