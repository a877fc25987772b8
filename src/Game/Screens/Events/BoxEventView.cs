using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Events;

/// <summary>The random gift-box event: four boxed snacks for an advert or diamonds, or one box to open for nothing.</summary>
public sealed class BoxEventView : UIWindow
{
    public const int DiamondPrice = EventOffer.DiamondPrice;
    public const int Boxes = 4;
    private const string Offer = "BoxEvent";

    [Required] public Text diamondText = null!;

    /// <summary>Says what the four boxes hold.</summary>
    [Required] public Text contentText = null!;

    /// <summary>Holds the pictures of the snack in the boxes.</summary>
    [Required] public SceneObject snacks = null!;

    /// <summary>Swaps the advert button for none in the tutorial; its clicks are the advert button's own.</summary>
    [Required] public ADBtnStateComponent stateComponent = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    [Inject] private ShopComponent shopComponent { get; set; } = null!;

    public void FreeBuy() => ADInterface.Instance?.ShowRewardedVideo(Offer, GetReward);

    public void DiamondBuy()
    {
        if (EventOffer.PayDiamonds(stateModel, Offer))
            GetReward();
    }

    public void GetReward()
    {
        Close();
        rewardComponent.AddReward(new RewardData(RewardSource.RandomEvent, RewardType.Box, Boxes));
        AnalysisManager.Instance.Event("RandomOutPut", "Type", $"*{Boxes} snack");
    }

    public void Open()
    {
        Close();
        if (GuideView.IsGuiding)
            rewardComponent.AddReward(new RewardData(RewardSource.RandomEvent, RewardType.Box, 1));
        else
            UIManager.Instance?.ShowView(WindowType.RandomReward);
    }

    /// <summary>A click beside it does not close it, so that the offer is not lost by a slip.</summary>
    public override void OnClickMask()
    {
    }

    public override void RefreshView()
    {
        base.RefreshView();
        var level = shopComponent.BoxVo.GoldBoxReward;
        foreach (var snack in snacks.GetComponentsInChildren<Image>(includeInactive: true))
            SpriteConfig.Instance?.SetElementSprite(level, snack, shdow: null);
        contentText.SetTerm("Gift/Snacks", ["level", Digits(level), "count", Digits(Boxes)]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        diamondText.Value = Digits(DiamondPrice);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
