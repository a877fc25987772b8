namespace NibbleNook.Tutorial;

/// <summary>Plays its step when a feature of its kind is announced while nothing of the tutorial shows.</summary>
public sealed class UnlockGuideTrigger : GuideTrigger
{
    public UnlockType type;

    [ListenEventType(ViewEvent.OnNewUIOpen)]
    public void OnNewUIOpen(UnLockData data)
    {
        if (GuideView.IsGuiding || data.UnlockType != type)
            return;

        DeRegisterEvent();
        Play();
    }
}
