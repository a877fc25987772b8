/*
 * Each purchase goes through RewardComponent.BuyCharm, which is told whether the charm is free:
 * after a rewarded video, or at once in the button's Guide state. OnCreate reads the price and
 * longest run from the tables before ShowTime divides by that run. ShowTime polls the buff on
 * activation and every frame, so a purchase shows without a buff event.
 */
using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Buffs;

/// <summary>Sells the charm for diamonds or an advert, and shows how long it still runs.</summary>
public sealed class CharmView : UIWindow
{
    private const string Offer = "Charm";

    [Required] public ADBtnStateComponent aDBtnState = null!;
    public SliderGroup? slider;
    public Text? timeText;
    [Required] public Color runningColor, spentColor;
    [Required] public Text dimondText = null!;

    /// <summary>Shown while no charm runs.</summary>
    [Required] public Image tagImg = null!;

    private float maxTime;
    /// <summary>
    /// Null until the first draw, so that even a time of zero gets written once.
    /// </summary>
    private float? shownSecond;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    [Inject] private BuffComponent buffComponent { get; set; } = null!;

    public void OnClickDimondBuy() => rewardComponent.BuyCharm(isFree: false);

    public void OnClickFreeBuy() => ADInterface.Instance?.ShowRewardedVideo(Offer, () => rewardComponent.BuyCharm(isFree: true));

    protected override void OnCreate()
    {
        base.OnCreate();
        (aDBtnState.eventName, aDBtnState.onClickBtn) = (nameof(CharmView), OnClickAdvertButton);
        maxTime = Tables.Buffs.Row(BuffId.Charm).BuffMaxTime;
        dimondText.Value = Tables.Basic.CharmPrice.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // RefreshStatus both updates the button and returns its state, so a ready advert is
        // reported once per activation.
        if (aDBtnState.RefreshStatus() == ADBtnStateComponent.BtnState.Ready)
            ADReadyEvent.Report(Offer);
        ShowTime();
    }

    protected override void OnFrame() => ShowTime();

    private void OnClickAdvertButton(ADBtnStateComponent.BtnState state)
    {
        if (state == ADBtnStateComponent.BtnState.Ready)
            OnClickFreeBuy();
        else if (state == ADBtnStateComponent.BtnState.Guide)
            rewardComponent.BuyCharm(isFree: true);
        // Redraws the button, since the click may have changed what it can offer.
        aDBtnState.RefreshStatus();
    }

    private void ShowTime()
    {
        var left = buffComponent.GetBuffTimeByType(BuffType.SpeedMultiplied);
        slider?.value = left / maxTime;
        // Skips redrawing within one second: 12.9 and 12.1 both floor to 12, and 11.9 writes
        // again.
        if (timeText is null || MathF.Floor(left) == shownSecond)
            return;

        shownSecond = MathF.Floor(left);
        timeText.Value = TimeUtil.ToTimeString(Math.Max(0, shownSecond.Value));
        timeText.Color = left > 0 ? runningColor : spentColor;
        tagImg.Enabled = left <= 0;
    }
}
