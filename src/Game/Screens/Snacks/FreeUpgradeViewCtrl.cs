using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Snacks;

/// <summary>Now and then follows a purchase for coins with an offer to make more of the snack.</summary>
public sealed class FreeUpgradeViewCtrl : UIController
{
    private const int FirstOfferedLevel = 5;

    /// <summary>Up to this snack level, offers come <see cref="EarlySeconds"/> sooner.</summary>
    private const int LastEarlyLevel = 10;
    private const int EarlySeconds = 10;

    /// <summary>The least draw that offers an upgrade.</summary>
    private const float UpgradeDraw = 0.5f;

    /// <summary>The game time of the last offer.</summary>
    private double last_time;

    [Inject] private StoreComponent storeComponent { get; set; } = null!;

    [ListenEventType(ShopEvent.OnBuySnack)]
    public void OnBuySnack(Element element, BuyType buyType)
    {
        if (buyType != BuyType.Glod || !CanFreeUpElementLv(element))
            return;

        last_time = Time.Elapsed;
        var highest = Math.Min(storeComponent.CurrentInfo.MaxSnackLv, Tables.Snacks.Count);
        var isUpgrade = Chance.Value >= UpgradeDraw && element.Level + StoreComponent.UpgradeLevels <= highest;
        ShowWindow(isUpgrade ? WindowType.FreeUpgrade : WindowType.FreeSnackx4, element);
    }

    public bool CanFreeUpElementLv(Element element) =>
        ADInterface.Instance?.IsRewardedVideoReady() == true
        && element.Level >= FirstOfferedLevel
        && Time.Elapsed - last_time + (element.Level <= LastEarlyLevel ? EarlySeconds : 0) > Tables.Basic.LevelUpSpacing;
}
