namespace NibbleNook.Tutorial;

/// <summary>Plays its step on the main screen once the player has reached a level.</summary>
public sealed class LevelUpGuideTrigger : GuideTrigger
{
    public int level;

    [Inject] public StateModel stateModel { get; private set; } = null!;

    protected override void OnFrame()
    {
        if (UIManager.CurrentWindowType == WindowType.Main && stateModel.Level >= level)
            Play();
    }
}
