namespace NibbleNook.Screens.Main;

/// <summary>Reminds the player of empty shelves, and of offline earnings that have not been claimed.</summary>
public sealed class MainViewTips : GameBehaviour
{
    [Required] public SceneObject state_obj = null!;

    /// <summary>A label below it shows the amount.</summary>
    [Required] public SceneObject offLine_obj = null!;

    [Inject] public StateModel state { get; private set; } = null!;

    [Inject] public StoreComponent StoreComponent { get; private set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    // A tutorial item covers the table, so the hint also follows the items as they come and go.
    [ListenEventType(GameEvent.OnShelfSlotUpdate)]
    [ListenEventType(GuideEvent.OnGuideNext)]
    [ListenEventType(GuideEvent.OnGuideEnd)]
    public void UpdateView() => state_obj.SetActive(ShopComponent.GetSellingElements().Count == 0 && !GuideView.IsGuiding);

    public void UpdateOffLineObj(double amount)
    {
        offLine_obj.SetActive(amount > 0);
        offLine_obj.GetComponentInChildren<Text>()?.Value = Extend.NumberToString(amount);
    }

    protected override void OnBegin()
    {
        RewardComponent.OffLineReward.OnChange += UpdateOffLineObj;
        UpdateView();
        UpdateOffLineObj(RewardComponent.OffLineReward);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RewardComponent.OffLineReward.OnChange -= UpdateOffLineObj;
    }
}
