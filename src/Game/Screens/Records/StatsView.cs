using NibbleNook.Screens.Table;

namespace NibbleNook.Screens.Records;

/// <summary>
/// The player's own figures: level, earnings now and in all, the store level's technology, and the next chest of
/// diamonds that a player level gives.
/// </summary>
public sealed class StatsView : View
{
    /// <summary>Its first two children have an <see cref="EquipItemView"/>: the earnings and the discount.</summary>
    [Required] public Transform grid = null!;

    /// <summary>The chest that can be opened now, and the one that a later level brings.</summary>
    [Required] public SceneObject activeBox = null!, deactiveBox = null!;
    [Required] public Text levelLab = null!, curEarning = null!, totleEarning = null!, rewardLevel = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateView()
    {
        TextConfig.Instance?.SetLevelText(levelLab, StateModel.Level);
        curEarning.Value = Extend.NumberToString(ShopComponent.GetEarningSpeed(ShopComponent.GetSellingElements()));
        totleEarning.Value = Extend.NumberToString(StateModel.TotleMoney.Value);

        var level = StoreComponent.CurrentInfo;
        grid.Children[0].GetComponent<EquipItemView>()?.SetData(level.EarningVo);
        grid.Children[1].GetComponent<EquipItemView>()?.SetData(level.DiscountVo);
    }

    public void UpdateLevelReward()
    {
        activeBox.SetActive(false);
        deactiveBox.SetActive(false);
        rewardLevel.Value = "";
        if (RewardComponent.levelDiamonds is [var waiting, ..])
        {
            activeBox.SetActive(true);
            TextConfig.Instance?.SetLevelText(rewardLevel, waiting);
            return;
        }

        if (Tables.PlayerLevels.FirstOrDefault(row => row.id > StateModel.Level.Value && row.DiamondsReward > 0) is { } next)
        {
            deactiveBox.SetActive(true);
            TextConfig.Instance?.SetLevelText(rewardLevel, next.id);
        }
    }

    public void OnClickRewardBox()
    {
        RewardComponent.GiveLvUpDiamond();
        UpdateLevelReward();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
        UpdateLevelReward();
    }
}
