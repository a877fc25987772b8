namespace NibbleNook.Screens.Rewards;

/// <summary>The button that collects the day's diamonds, there while they wait. Its template must start active.</summary>
public sealed class VipDiamondRewardView : View
{
    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    public void UpdateState() => SceneObject.SetActive(RewardComponent.VipDiamondReward > 0);

    public void OnClick() => RewardComponent.GetVipDailyReward();

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardComponent.VipDiamondReward.OnChange += OnDiamondsChange;
        UpdateState();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RewardComponent.VipDiamondReward.OnChange -= OnDiamondsChange;
    }

    private void OnDiamondsChange(int diamonds) => UpdateState();
}
