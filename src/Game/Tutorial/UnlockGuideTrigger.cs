namespace NibbleNook.Tutorial;

/// <summary>
/// Plays its step when a feature of its kind is announced while nothing of the tutorial shows, as soon as the player is
/// on the main screen, where the step's buttons are. A feature that was unlocked before the trigger was made is
/// announced no more, so its step, cut short when the game was closed, plays on the first visit to the main screen.
/// </summary>
public sealed class UnlockGuideTrigger : GuideTrigger
{
    public UnlockType type;

    /// <summary>The feature is there, and the step waits for the main screen.</summary>
    public bool isDue;

    [Inject] public UnLockComponent unlocks { get; private set; } = null!;

    [ListenEventType(ViewEvent.OnNewUIOpen)]
    public void OnNewUIOpen(UnLockData data)
    {
        if (GuideView.IsGuiding || data.UnlockType != type)
            return;

        DeRegisterEvent();
        isDue = true;
        OnFrame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isDue = unlocks.IsUnlock(type);
    }

    protected override void OnFrame()
    {
        if (isDue && UIManager.CurrentWindowType == WindowType.Main && Play())
            isDue = false;
    }
}
