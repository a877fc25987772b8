namespace NibbleNook.Tutorial;

/// <summary>Plays its step on the main screen once a rival's milestone can be claimed; gone for good once it has been.</summary>
public sealed class SuperSnacksTrigger : GuideTrigger
{
    /// <summary>The milestone's row.</summary>
    public int id;

    [Inject] public CompetitorComponent competitor { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (competitor.DidRewardGive(id))
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (UIManager.CurrentWindowType == WindowType.Main && competitor.CanTakeReward(id))
            Play();
    }
}
