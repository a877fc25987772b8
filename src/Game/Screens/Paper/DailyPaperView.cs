using NibbleNook.Platform.Adverts;
using Quon.Util;

namespace NibbleNook.Screens.Paper;

/// <summary>The newspaper that reports the race with the rivals, pays its milestones, and offers the day's bonus.</summary>
public sealed partial class DailyPaperView : UIWindow
{
    /// <summary>The bounds of the bonus, as a share of the day's earnings.</summary>
    private const float LeastShare = 0.1f, GreatestShare = 0.5f;
    private const double TutorialBonus = 40000;

    /// <summary>How far each button stands from the middle while there are two.</summary>
    private const float ButtonOffset = 150;

    /// <summary>Holds the milestones' <see cref="DailyPaperRewardItem"/>s.</summary>
    [Required] public Transform itemRoot = null!;
    [Required] public Button okBtn = null!;

    /// <summary>Points at <see cref="okBtn"/>.</summary>
    [Required] public SceneObject arrow_obj = null!;

    /// <summary>Pays the bonus for an advert.</summary>
    [Required] public Button doubleBtn = null!;
    [Required] public Text double_lab = null!;

    /// <summary>The line of advice over the buttons.</summary>
    [Required] public Text note_lab = null!;

    /// <summary>Takes the buttons' place while the player has something to do first.</summary>
    [Required] public SceneObject prompt_obj = null!;
    [Required] public Text prompt_lab = null!;

    /// <summary>The share of the day's earnings that this opening's bonus is.</summary>
    private float rate2;
    private bool canGetInvestment;
    private bool isBonusTaken;

    /// <summary>The bonus, in coins.</summary>
    private double reward;

    /// <summary>The rival on the page, which need not be the one that the player is racing.</summary>
    public CompetitorDef CurCompetitor { get; private set; } = null!;

    private bool ShowsCurrentRival => CurCompetitor.ShopLevel == CurrentRivalLevel;

    private bool ShowsBeatenRival => CurCompetitor.ShopLevel < CurrentRivalLevel;

    private int CurrentRivalLevel => CompetitorComponent.GetCurCompetitor().ShopLevel;

    [Inject] public StateModel StateModel { get; private set; } = null!;

    [Inject] private ShopComponent shopComponent { get; set; } = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [Inject] private GameModel GameModel { get; set; } = null!;

    [Inject] private CompetitorComponent CompetitorComponent { get; set; } = null!;

    public void OnClickLeftArrow() => TurnTo(CurCompetitor.id - 1);

    public void OnClickRigthArrow() => TurnTo(CurCompetitor.id + 1);

    public void UpdateView()
    {
        coinSpawner.SceneObject.SetActive(false);
        finger_obj.SetActive(false);
        arrow_obj.SetActive(false);
        otherShopIcon2.SceneObject.SetActive(false);
        UpdateReward();

        // The labels roll by routines of their own, which would go on to the last page's numbers.
        my_earning.StopAllRoutines();
        other_earning.StopAllRoutines();
        StopAllRoutines();
        reveal = StartRoutine(StartAnim());
    }

    public void UpdateReward()
    {
        my_earning.Value = Extend.NumberToString(MyEarnings);
        var milestones = CompetitorComponent.GetRewards(CurCompetitor.ShopLevel);
        itemRoot.UpdateChild(milestones.Count, (i, cell) => cell.GetComponent<DailyPaperRewardItem>()!.SetData(
            milestones[i], CompetitorComponent.DidRewardGive(milestones[i].id), () => Claim(milestones[i].id)));
    }

    public void UpdateBtns()
    {
        var canLeave = !ShowsCurrentRival || (IsGetReward() && !CompetitorComponent.CanChangeCompetitro());
        okBtn.SceneObject.SetActive(canLeave);
        arrow_obj.SetActive(canLeave);
        note_lab.SceneObject.SetActive(canLeave);
        prompt_obj.SetActive(!canLeave);
        if (!canLeave)
        {
            HideAdBtn();
            prompt_lab.SetTerm(IsGetReward() ? "Paper/Prompt/Tap" : "Paper/Prompt/Collect");
            return;
        }

        if (!isBonusTaken && (GuideView.IsGuiding || (canGetInvestment && ShowsCurrentRival)))
        {
            reward = GuideView.IsGuiding ? TutorialBonus : shopComponent.DaliyEarning * rate2;
            ShowAdBtn();
        }

        note_lab.SetTerm(ChooseNote());
    }

    /// <summary>Whether none of the current rival's milestones waits to be claimed.</summary>
    public bool IsGetReward() =>
        !CompetitorComponent.GetRewards(CurrentRivalLevel).Exists(milestone => CompetitorComponent.CanTakeReward(milestone.id));

    public void ShowAdBtn()
    {
        if (reward <= 0)
            return;

        PlaceOkBtn(-ButtonOffset);
        doubleBtn.Transform.LocalPosition = okBtn.Transform.LocalPosition with { X = ButtonOffset };
        doubleBtn.SceneObject.SetActive(true);
        double_lab.Value = "+" + Extend.NumberToString(reward);
    }

    public override void OnShow()
    {
        (canGetInvestment, isBonusTaken) = (ViewData is not null, false);
        rate2 = Chance.Between(LeastShare, GreatestShare);
        CurCompetitor = CompetitorComponent.GetCurCompetitor();
        UpdateView();
    }

    public override void RefreshView()
    {
        UpdateReward();

        // The bonus, or the takings while the paper was covered, may have decided the race.
        if (reveal is { IsRunning: false })
            CheckChangeCompetitro();
        UpdateBtns();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        doubleBtn.OnClick.Add(OfferAdvert);
        coinSpawner.OnSpawnStart = OnTap;
        coinSpawner.OnFirstCoinDestory = OnFirstCoinLanded;
        coinSpawner.OnLastCoinDestory = OnLastCoinLanded;
    }

    private void TurnTo(int id)
    {
        if (Tables.Rivals[id] is not { } rival)
            return;

        CurCompetitor = rival;
        UpdateView();
    }

    private void Claim(int id)
    {
        if (CompetitorComponent.DidRewardGive(id))
            return;

        CompetitorComponent.GiveReward(id);
        CheckChangeCompetitro();
        UpdateReward();
        UpdateBtns();
    }

    private void OfferAdvert()
    {
        var promised = reward;
        ADInterface.Instance?.ShowRewardedVideo("DailyPaper", () => PayBonus(promised));
    }

    private void PayBonus(double amount)
    {
        (canGetInvestment, isBonusTaken) = (false, true);
        HideAdBtn();
        shopComponent.TotleEarning.Value += new BigInteger(amount);
        RefreshView();
        RewardComponent.AddReward(new RewardData(RewardSource.DailyPaper, RewardType.Glod, amount));
    }

    private void HideAdBtn()
    {
        doubleBtn.SceneObject.SetActive(false);
        PlaceOkBtn(0);
    }

    private void PlaceOkBtn(float x)
    {
        okBtn.Transform.SetLocalPositionX(x);
        arrow_obj.Transform.SetLocalPositionX(x);
    }

    private string ChooseNote()
    {
        if (doubleBtn.SceneObject.Active)
            return "Paper/Note/Bonus";
        if (!ShowsCurrentRival)
            return ShowsBeatenRival ? "Paper/Note/Beaten" : "Paper/Note/NotMet";

        return (CompetitorComponent.HasAllPrizes, isLastRival: CurCompetitor.id == Tables.Rivals.Count) switch
        {
            (false, false) => "Paper/Note/Goals",
            (true, false) => "Paper/Note/Earn",
            (false, true) => "Paper/Note/LastRival",
            (true, true) => "Paper/Note/AllDone",
        };
    }
}
