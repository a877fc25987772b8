namespace NibbleNook.Screens.Snacks;

/// <summary>Announces each snack that is given as a reward.</summary>
public sealed class ElementConfirmViewCtrl : UIController
{
    [ListenEventType(RewardEvent.OnAddReward)]
    private void OnAddReward(RewardData reward)
    {
        if (reward.type == RewardType.Element)
            ShowWindow(WindowType.ElementConfirm, (int)reward.value);
    }
}
