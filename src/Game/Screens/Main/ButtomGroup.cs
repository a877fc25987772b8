namespace NibbleNook.Screens.Main;

/// <summary>The bar at the bottom, which makes way for the mini-game, and the marks that say that something waits.</summary>
public sealed class ButtomGroup : GameBehaviour
{
    private const float CheckSeconds = 0.5f;

    [Required] public SceneObject obj = null!;

    /// <summary>Shown while the store can be upgraded.</summary>
    public SceneObject? shop_new_tag;

    /// <summary>Shown once for each milestone that waits in the daily paper.</summary>
    [Required] public SceneObject daily_box = null!;

    /// <summary>The milestone that was announced last.</summary>
    private EarningReward? earningReward;

    [Inject] private CompetitorComponent competitorComponent { get; set; } = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateShopTag() => shop_new_tag?.SetActive(StoreComponent.CanLevelUp);

    [ListenEventType(GameEvent.OnLinkGameStart)]
    public void OnLinkGameStart() => obj.SetActive(false);

    [ListenEventType(GameEvent.OnLinkGameClose)]
    public void OnLinkGameClose() => obj.SetActive(true);

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateShopTag();
        StartRoutine(AnnounceMilestones());
    }

    private IEnumerator<Wait> AnnounceMilestones()
    {
        while (true)
        {
            if (UIManager.CurrentWindowType == WindowType.Main
                && competitorComponent.GetFirstCanTakeReward() is { } waiting && waiting != earningReward)
            {
                earningReward = waiting;
                daily_box.SetActive(true);
            }

            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
