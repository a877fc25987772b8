namespace NibbleNook.Screens.Rewards;

/// <summary>Has queued rewards announced. Snacks, cells and shelf slots are shown by other windows.</summary>
public sealed class RewardConfirmViewCtrl : UIController
{
    private UIWindow? window;

    [Inject] public RewardComponent RewardComponent { get; private set; } = null!;

    [ListenEventType(RewardEvent.OnAddReward)]
    public void OnGetReward(RewardData reward)
    {
        if (reward.type is RewardType.Element or RewardType.TableSlot or RewardType.ShelfSlot)
            return;

        if (window is { IsShowing: true })
            window.SceneObject.Send(nameof(RewardConfirmView.SetData), reward);
        else
            window = ShowWindow(WindowType.RewardConfirm, reward);
    }
}
