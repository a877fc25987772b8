using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Events;

/// <summary>The random earnings event: a coin rush for an advert or diamonds.</summary>
public sealed class EarningEventView : UIWindow
{
    public const int DiamondPrice = EventOffer.DiamondPrice;
    private const string Offer = "EarningEvent";

    [Required] public Text diamondText = null!;

    /// <summary>Says how strong the rush is and how long it lasts.</summary>
    [Required] public Text contentText = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    public void FreeBuy() => ADInterface.Instance?.ShowRewardedVideo(Offer, GetReward);

    public void DiamondBuy()
    {
        if (EventOffer.PayDiamonds(stateModel, Offer))
            GetReward();
    }

    public void GetReward()
    {
        Close();
        RewardComponent.AddReward(new RewardData(RewardSource.RandomEvent, RewardType.Buff, BuffId.Earnings));
        AnalysisManager.Instance.Event("RandomOutPut", "Type", "coins*5");
    }

    /// <summary>Only closes the window: declining the rush leaves nothing to undo.</summary>
    public override void Close() => UIManager.Instance?.CloseView(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        diamondText.Value = DiamondPrice.ToString(CultureInfo.InvariantCulture);
        var rush = Tables.Buffs.Row(BuffId.Earnings);
        contentText.SetTerm("Gift/Rush", ["rate", Extend.RateToString(rush.Vaule), "seconds", Digits(rush.BuffTime)]);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ADReadyEvent.Report(Offer);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
