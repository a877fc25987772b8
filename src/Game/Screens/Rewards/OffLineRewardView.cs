/*
 * Shows the waiting offline earnings with what each way of claiming them would pay, and carries
 * out the choice. RefreshView fills in the amounts from RewardComponent, which owns the earnings.
 * The advert button goes through OnClickFreeBuy and claims in the advert's callback, while the
 * diamond button claims directly; both end in Claim, which settles the reward and closes the
 * window.
 */
using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Rewards;

/// <summary>Offers the earnings of an absence, multiplied for an advert or for diamonds. If it is closed, they wait.</summary>
public sealed class OffLineRewardView : UIWindow
{
    private const string OfferName = "Offline";

    [Required] public Text reward = null!;
    [Required] public ADBtnStateComponent aDBtnState = null!;
    [Required] public Text priceText = null!;
    [Required] public OffLineChoice forAdvert = null!;
    [Required] public OffLineChoice forDiamonds = null!;

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    public void OnClickFreeBuy()
    {
        // Keeps both the live value and a copy of the amount on offer at the tap. If 500 was
        // promised and the value is 20 when the callback runs, it is raised to 500; 800 would
        // stay. A value of 0 is left alone, so earnings already gone are not brought back.
        var (waiting, promised) = (RewardComponent.OffLineReward, RewardComponent.OffLineReward.Value);
        ADInterface.Instance?.ShowRewardedVideo(OfferName, () =>
        {
            Log("Offline ShowRewardedVideo");

            // A break in the middle of the advert replaces the amount with its own.
            if (waiting > 0)
                waiting.Value = Math.Max(waiting, promised);
            Claim(OffLineRewardType.FreeVideo);
        });
    }

    public void OnClickDiamondBuy() => Claim(OffLineRewardType.Diamond);

    public override void RefreshView()
    {
        // Refreshing the status also returns it, and the offer is reported only when an advert is
        // ready.
        if (aDBtnState.RefreshStatus() == ADBtnStateComponent.BtnState.Ready)
            ADReadyEvent.Report(OfferName);

        var earned = RewardComponent.OffLineReward.Value;
        reward.Value = "+  " + Extend.NumberToString(earned);
        forAdvert.Show(earned, RewardComponent.AdvertFactor);
        forDiamonds.Show(earned, RewardComponent.DiamondFactor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        priceText.Value = RewardComponent.TriplingPrice.ToString(CultureInfo.InvariantCulture);
        aDBtnState.eventName = nameof(OffLineRewardView);
        aDBtnState.onClickBtn = state =>
        {
            // Taps in any other state do nothing here.
            if (state == ADBtnStateComponent.BtnState.Ready)
                OnClickFreeBuy();
        };
    }

    private void Claim(OffLineRewardType way)
    {
        RewardComponent.GetOfflineReward(way);
        Close();
    }
}
