using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.AutoMerge;

/// <summary>Offers the auto-merge helper for an advert or diamonds, and in the tutorial for nothing.</summary>
public sealed class AutoMergeView : UIWindow
{
    private const string Offer = "AutoMerge";

    [Required] public ADBtnStateComponent aDBtnState = null!;

    /// <summary>Hidden in the tutorial, so that a newcomer is offered the gift alone.</summary>
    [Required] public SceneObject diamondBtn = null!;
    [Required] public Text diamondText = null!;

    [Inject] private BuffComponent buffComponent { get; set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    private static int Price => Tables.Buffs.Row(BuffId.AutoMerge).BuffPrice;

    public void OnClickFreeBtn() => ADInterface.Instance?.ShowRewardedVideo(Offer, Grant);

    public void OnClickDiamondBtn()
    {
        if (!stateModel.MinusDiamond(Price))
            return;

        Grant();
        StateModel.ReportDiamondsUsed(Offer, Price);
    }

    public void OnClickGuideBtn() => Grant();

    public void OnClick() => UIManager.Instance?.CloseView(this);

    protected override void OnCreate()
    {
        base.OnCreate();

        // The button component tells analytics of a ready advert itself, once for each opening.
        aDBtnState.eventName = Offer;
        aDBtnState.onClickBtn = state =>
        {
            if (state == ADBtnStateComponent.BtnState.Ready)
                OnClickFreeBtn();
            else if (state == ADBtnStateComponent.BtnState.Guide)
                OnClickGuideBtn();
        };
        aDBtnState.OnStateChange = state => diamondBtn.SetActive(state != ADBtnStateComponent.BtnState.Guide);
        diamondText.Value = Price.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        diamondBtn.SetActive(aDBtnState.RefreshStatus() != ADBtnStateComponent.BtnState.Guide);
    }

    private void Grant()
    {
        buffComponent.AddBuff(BuffId.AutoMerge);
        OnClick();
    }
}
