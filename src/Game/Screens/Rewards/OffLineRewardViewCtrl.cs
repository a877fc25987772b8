namespace NibbleNook.Screens.Rewards;

/// <summary>Greets a player who comes back to a game that was only paused.</summary>
public sealed class OffLineRewardViewCtrl : UIController
{
    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [ListenEventType(GameStateEvent.OnOffLineReward)]
    public void OnOffLineReward()
    {
        if (RewardComponent.OffLineReward > 0 && !GuideView.IsGuiding)
            ShowWindow(WindowType.OffLineReward);
    }
}
