/*
 * Draws one of two gifts each time the window is shown and pays it in shares: one when the window
 * closes or the game quits, four after an advert or a payment in diamonds. OnShow clears the old
 * state, draws, then starts the routine that reveals the buttons in steps. Both sizes are paid
 * through GiveUpTo, which gives only the difference between the shares due and sharesGiven. The
 * drawn type and level stay in fields, since payment comes later than the draw.
 */
using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Rewards;

/// <summary>Gives a snack or a short coin rush, by the toss of a coin, or four times as much for an advert or diamonds.</summary>
public sealed class RandomRewardView : UIWindow
{
    private const int BuffGift = 0, BoxGift = 1;
    private const int SmallShares = 1, LargeShares = 4;
    private const int BuffSecondsPerShare = 10;
    private const int LargePrice = 50;
    private const float SecondsToOffer = 1, SecondsFromOfferToRefusal = 2;

    [Required] public Image buffIcon = null!;
    [Required] public Image boxIcon = null!;

    /// <summary>The pictures of the large gifts.</summary>
    [Required] public SceneObject buffGroup = null!;
    [Required] public SceneObject boxGroup = null!;
    [Required] public Button adBtn = null!;
    [Required] public Button buyBtn = null!;
    [Required] public Button noBtn = null!;

    /// <summary>Tells the way out until <see cref="noBtn"/> takes its place.</summary>
    [Required] public SceneObject hint = null!;
    [Required] public Text smallText = null!;
    [Required] public Text largeText = null!;
    [Required] public Text priceText = null!;

    private int type;
    private int level;
    /// <summary>
    /// Shares of the current draw paid so far: 0 after OnShow, then 1 or 4. It only rises until the
    /// next OnShow, which keeps a gift from being paid twice.
    /// </summary>
    private int sharesGiven;

    /// <summary>
    /// Follows the drawn type, so OnShow has to draw before it reports this name.
    /// </summary>
    public string eventName => type == BoxGift ? "BoxEvent" : "EarningEvent";

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    public void ResetView()
    {
        Component[] parts = [buffIcon, boxIcon, buffGroup.Transform, boxGroup.Transform, adBtn, buyBtn, noBtn];
        foreach (var part in parts)
            part.SceneObject.SetActive(false);
        hint.SetActive(true);
        // A reveal still waiting from an earlier showing would otherwise bring up the buttons too
        // soon in this one.
        StopAllRoutines();
    }

    public void ShowBuffReward()
    {
        type = BuffGift;
        Present(buffIcon, buffGroup);
    }

    public void ShowBoxReward()
    {
        (type, level) = (BoxGift, ShopComponent.BoxVo.GoldBoxReward);
        // The group is still inactive here, as Present switches it on afterwards, so its images
        // are found only with includeInactive.
        foreach (var image in boxGroup.GetComponentsInChildren<Image>(includeInactive: true).Append(boxIcon))
            SpriteConfig.Instance?.SetElementSprite(level, image, shdow: null);
        Present(boxIcon, boxGroup);
    }

    /// <summary>
    /// The advert and diamond buttons come after 1 second, the refusal after 1 + 2 = 3.
    /// </summary>
    public IEnumerator<Wait> ShowBtn()
    {
        yield return Wait.Seconds(SecondsToOffer);
        adBtn.SceneObject.SetActive(true);
        buyBtn.SceneObject.SetActive(true);
        yield return Wait.Seconds(SecondsFromOfferToRefusal);
        noBtn.SceneObject.SetActive(true);
        hint.SetActive(false);
    }

    public void OnClickVideoBtn() => ADInterface.Instance?.ShowRewardedVideo(eventName, TakeLargeGift);

    public void OnClickBuyBtn()
    {
        // The shares are checked first, so no diamonds are taken once part of the gift has been
        // paid.
        if (sharesGiven == 0 && stateModel.MinusDiamond(LargePrice))
            TakeLargeGift();
    }

    public override void OnShow()
    {
        ResetView();
        sharesGiven = 0;
        if (Chance.Between(-1f, 1f) > 0)
            ShowBuffReward();
        else
            ShowBoxReward();
        ADReadyEvent.Report(eventName);
        StartRoutine(ShowBtn());
    }

    public override void OnClickMask()
    {
        // The second half of a double click on the paper's button lands here, before the offer has been seen.
        if (adBtn.SceneObject.Active)
            base.OnClickMask();
    }

    public override void OnClose()
    {
        base.OnClose();
        TakeSmallGift();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        priceText.Value = Digits(LargePrice);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Present(Image icon, SceneObject group)
    {
        icon.SceneObject.SetActive(true);
        group.SetActive(true);
        Describe(smallText, SmallShares);
        Describe(largeText, LargeShares);
    }

    private void Describe(Text text, int shares)
    {
        if (type == BoxGift)
        {
            text.SetTerm("Gift/Snacks", ["level", Digits(level), "count", Digits(shares)]);
            return;
        }

        var rate = Extend.RateToString(Tables.Buffs.Row(BuffId.Earnings).Vaule);
        text.SetTerm("Gift/Rush", ["rate", rate, "seconds", Digits(shares * BuffSecondsPerShare)]);
    }

    // The draw is not saved, so a player who quits has to be given it now.
    [ListenEventType(GameStateEvent.OnAppQuit)]
    private void TakeSmallGift() => GiveUpTo(SmallShares, suffix: "", way: "Gift");

    private void TakeLargeGift()
    {
        // Paid before closing, so that OnClose finds 4 shares given and adds nothing. The other
        // order would split the gift into two payments and two reports.
        GiveUpTo(LargeShares, suffix: "*4", way: "Video");
        Close();
    }

    /// <summary>Counts what has been given already, as an advert's result may come after the window has closed.</summary>
    private void GiveUpTo(int shares, string suffix, string way)
    {
        // Closing the window pays 1 share, 10 seconds of the rush; an advert that ends afterwards
        // pays 4 - 1 = 3 more, 30 seconds, so the total is still 40.
        var missing = shares - sharesGiven;
        if (missing <= 0)
            return;

        sharesGiven = shares;
        if (type == BoxGift)
            RewardComponent.ConfirmReward(new BoxRewardData(RewardSource.RandomEvent, level, missing));
        else
            BuffComponent.AddBuff(new BuffData(BuffId.Earnings) { timer = missing * BuffSecondsPerShare });
        AnalysisManager.Instance.Event("RandomOutPut", "Type", (type == BoxGift ? "snack" : "coins") + suffix, "Way", way);
    }
}
