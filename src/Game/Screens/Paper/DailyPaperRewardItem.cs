namespace NibbleNook.Screens.Paper;

/// <summary>A milestone's coupon in the paper: what it takes, what it gives, and whether it can be claimed.</summary>
public sealed class DailyPaperRewardItem : View, IClickReceiver
{
    [Required] public Image snack_img = null!;
    [Required] public Text totleEarning_lab = null!;
    [Required] public Text needLv_lab = null!;
    [Required] public Text prize_lab = null!;

    /// <summary>The looks of a milestone that is claimed, that can be claimed, and that is out of reach.</summary>
    [Required] public SceneObject[] stateObjs = [];
    [Required] public SceneObject finger_obj = null!;

    /// <summary>Stands for the snack until it is claimed.</summary>
    [Required] public Sprite box_sprite = null!;

    public Action? onClick;

    private enum State
    {
        Claimed,
        Claimable,
        OutOfReach,
    }

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [Inject] private CompetitorComponent competitorComponent { get; set; } = null!;

    public void SetData(EarningReward reward, bool isGet, Action onClick)
    {
        this.onClick = onClick;
        totleEarning_lab.Value = Extend.NumberToString(reward.TotleEarning);
        needLv_lab.SetTermParam("level", $"{reward.NeedMaxSnackLv}");
        var isSuper = reward.SnackID > Tables.Snacks.LastLevelOf(QualityType.Normal);
        prize_lab.SetTerm(isSuper ? "Paper/SuperPrize" : "Paper/Prize", ["level", $"{reward.SnackID}"]);

        var state = isGet ? State.Claimed : competitorComponent.CanTakeReward(reward.id) ? State.Claimable : State.OutOfReach;
        foreach (var (index, look) in stateObjs.Index())
            look.SetActive(index == (int)state);
        finger_obj.SetActive(state == State.Claimable && !GuideView.IsGuiding);

        snack_img.Sprite = box_sprite;
        if (isGet)
            SpriteConfig.Instance?.SetElementSprite(reward.SnackID, snack_img, shdow: null);
        GreySpriteToggle.SetValue(snack_img.SceneObject, isGet);
    }

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();
}
