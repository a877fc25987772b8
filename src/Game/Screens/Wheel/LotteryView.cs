using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Wheel;

/// <summary>
/// The prize wheel. The first spin of a game is free; after that a spin costs an advert, a few of them a day, or
/// diamonds. The wheel stops on the prize that it pays, and the prize waits in the rewards until it is confirmed.
/// </summary>
public sealed class LotteryView : View
{
    /// <summary>Raised, without arguments, whenever a spin for an advert is used up.</summary>
    public const string LeftTimesChange = "LeftLotteryTimesChange";

    private const string Offer = "Lottery";
    private const int SectorDegrees = 60;

    /// <summary>The disc that turns. At rest at 0 degrees, its sector 0 is under the pointer.</summary>
    [Required] public Transform spin = null!;

    /// <summary>For each prize's id, at the id less one, the sector of the disc that shows it.</summary>
    [Required] public int[] idMap = [];

    /// <summary>The whole turns that the disc makes before it stops.</summary>
    public int turns = 6;

    public float duration = 5;
    public Ease ease = Ease.OutSine;

    /// <summary>Keeps every other press away while the wheel turns.</summary>
    [Required] public SceneObject mask = null!;
    [Required] public SceneObject lightEffect = null!;

    /// <summary>Spins for diamonds.</summary>
    [Required] public Button drawBtn = null!;

    /// <summary>The first spin of a game.</summary>
    [Required] public Button firstFreeBtn = null!;

    /// <summary>The ways to pay, hidden while the first spin is free.</summary>
    public SceneObject? paidBtns;

    /// <summary>Spins for adverts.</summary>
    [Required] public ADBtnStateComponent aDBtnState = null!;

    /// <summary>Greyed when no spin for an advert is left today.</summary>
    public SceneObject? videoFace;

    /// <summary>The spins for adverts that are left today, and the diamonds that a spin costs.</summary>
    [Required] public Text timesText = null!, diamondText = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private ShopComponent gameModel { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [Inject] public BuffComponent buffModel { get; private set; } = null!;

    /// <summary>Whether the wheel turns.</summary>
    public bool isAnim { get; private set; }

    /// <summary>The prize that a number drawn from 0 to the sum of all the weights falls on.</summary>
    /// <param name="prizes">Each with its weight, in the order of the table.</param>
    /// <param name="drawn">The number drawn.</param>
    /// <returns>Null only when no prize has any weight.</returns>
    public static Lottery? Choose(IEnumerable<Lottery> prizes, float drawn)
    {
        Lottery? last = null;
        foreach (var prize in prizes.Where(prize => prize.probability > 0))
        {
            if (drawn < prize.probability)
                return prize;
            drawn -= prize.probability;
            last = prize;
        }

        // The sum itself can be drawn, and rounding can leave a little over: either still wins the last prize that can.
        return last;
    }

    /// <summary>What a prize gives.</summary>
    /// <param name="prize">Its row.</param>
    /// <param name="earningSpeed">The coins that the shop earns in a second while the player is away.</param>
    /// <returns>Null for a kind of prize that gives nothing.</returns>
    public static RewardData? RewardOf(Lottery prize, double earningSpeed) => prize.type switch
    {
        0 or 1 => new(RewardSource.Lottery, RewardType.Buff, prize.value),
        2 => new(RewardSource.Lottery, RewardType.Box, prize.value),
        3 => new(RewardSource.Lottery, RewardType.Dimond, prize.value),
        4 => new(RewardSource.Lottery, RewardType.Glod, ShopComponent.EarningsOver(prize.value, earningSpeed)),
        _ => null,
    };

    public void UpdateView()
    {
        var isFirst = RewardComponent.FirstFreeLottery;
        var left = RewardComponent.LeftLotteryTimes;
        firstFreeBtn.SceneObject.SetActive(isFirst);
        paidBtns?.SetActive(!isFirst);
        timesText.Value = string.Create(CultureInfo.InvariantCulture, $"({Math.Max(0, left)}/{Tables.Basic.SkipLimit})");
        diamondText.Value = Tables.Basic.SkipPrice.ToString(CultureInfo.InvariantCulture);
        if (videoFace is not null)
            GreySpriteToggle.SetValue(videoFace, left <= 0);
    }

    [ListenEventType(RewardEvent.OnGetLottery)]
    public void OnDrawLottery(RewardData reward) => UpdateView();

    /// <summary>Asks for a spin: a free one, or one for an advert; or else one for diamonds.</summary>
    public void DrawLottery(bool isFree)
    {
        if (isAnim)
            return;

        if (isFree && RewardComponent.FirstFreeLottery)
        {
            StartDraw(isFree: true);
        }
        else if (isFree && RewardComponent.LeftLotteryTimes > 0)
        {
            ADInterface.Instance?.ShowRewardedVideo(Offer, () => StartDraw(isFree: true));
            aDBtnState.RefreshStatus();
        }
        else if (isFree)
        {
            Dispatch(GameEvent.GameMessage, MessageType.NoEnoughDrawTimes);
        }
        else if (stateModel.Diamond >= Tables.Basic.SkipPrice)
        {
            StartDraw(isFree: false);
        }
        else
        {
            Dispatch(GameEvent.GameMessage, MessageType.NoEnoughDiamond);
        }
    }

    /// <summary>Draws a prize and turns the wheel to it; it is paid for when the wheel stops.</summary>
    public void StartDraw(bool isFree)
    {
        var prizes = Tables.Prizes.ToList();
        var total = prizes.Sum(prize => Math.Max(0, prize.probability));
        if (isAnim || Choose(prizes, Chance.Between(0, total)) is not { } result)
            return;

        var sector = idMap[result.id - 1];
        isAnim = true;
        mask.SetActive(true);
        lightEffect.SetActive(true);
        AudioManager.PlayClip(AudioManager.Clip.抽奖);
        spin.TweenRotate(new Vector3(0, 0, (sector * SectorDegrees) - (turns * 360)), duration).Eased(ease).Then(() =>
        {
            isAnim = false;
            lightEffect.SetActive(false);
            mask.SetActive(false);
            DrawLottery(result, isFree);
        });
    }

    /// <summary>Takes the payment for a spin that has ended, and gives its prize.</summary>
    public void DrawLottery(Lottery result, bool isFree)
    {
        string way;
        if (isFree && RewardComponent.FirstFreeLottery)
        {
            RewardComponent.FirstFreeLottery = false;
            firstFreeBtn.SceneObject.SetActive(false);
            aDBtnState.RefreshStatus();
            way = "Free";
        }
        else if (isFree)
        {
            if (RewardComponent.LeftLotteryTimes <= 0)
                return;
            RewardComponent.LeftLotteryTimes--;
            Dispatch(LeftTimesChange);
            way = "RewardVideo";
        }
        else
        {
            var price = Tables.Basic.SkipPrice;
            if (!stateModel.MinusDiamond(price))
                return;
            StateModel.ReportDiamondsUsed(Offer, price);
            way = "Diamond";
        }

        AnalysisManager.Instance.Event("SpinOutPut", "Type", result.des, "Way", way);
        if (RewardOf(result, gameModel.GetOffLineEarningSpeed()) is not { } prize)
            return;

        RewardComponent.AddReward(prize);
        Dispatch(RewardEvent.OnGetLottery, prize);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (aDBtnState.eventName, aDBtnState.onClickBtn) = (nameof(LotteryView), OnClickAdvertButton);
        drawBtn.OnClick.Add(() => DrawLottery(isFree: false));
        firstFreeBtn.OnClick.Add(() => DrawLottery(isFree: true));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
        if (aDBtnState.RefreshStatus() == ADBtnStateComponent.BtnState.Ready)
            ADReadyEvent.Report(Offer);
    }

    private void OnClickAdvertButton(ADBtnStateComponent.BtnState state)
    {
        if (state == ADBtnStateComponent.BtnState.Ready)
            DrawLottery(isFree: true);
    }
}
