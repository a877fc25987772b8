namespace NibbleNook.Screens.Levels;

/// <summary>The chest at the end of the experience bar, which rattles while a level's diamonds wait in it.</summary>
public sealed class LevelRewardBoxView : UIBehaviour
{
    private const float SwollenScale = 2, SwellSeconds = 0.25f, FlightSeconds = 1;

    /// <summary>How long a flight holds up the queue of animations.</summary>
    private const float QueueSeconds = 0.001f;

    [Required] public Transform start = null!;
    [Required] public Transform end = null!;
    [Required] public ClipPlayer anim = null!;

    /// <summary>The chest that flies from <see cref="start"/> to <see cref="end"/>.</summary>
    [Required] public Transform box = null!;

    private bool HoldsDiamonds => RewardComponent.levelDiamonds.Count > 0;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [ListenEventType(RewardEvent.OnOpenLevelReward)]
    public void OnOpenLevelReward()
    {
        // Going back to the clip's start first keeps the chest from stopping askew.
        anim.Play(anim.Clips.DefaultClip.Name);
        if (!HoldsDiamonds)
            anim.Stop();
    }

    [ListenEventType(GameStateEvent.OnGetLevelReward, -10)]
    public void OnGetLevelReward()
    {
        OnOpenLevelReward();
        if (HoldsDiamonds)
            TaskQueueManager.Instance.Enqueue(TaskQueueManager.Animtor, StartAnim);
    }

    public async Task StartAnim()
    {
        Tweens.Kill(box);
        box.Position = start.Position;
        Tweens.Sequence(box)
            .AppendCall(() => box.SceneObject.SetActive(true))
            .Append(box.TweenScale(SwollenScale, SwellSeconds))
            .Append(box.TweenScale(1, SwellSeconds))
            .Append(box.TweenMove(end.Position, FlightSeconds))
            .AppendCall(() => box.SceneObject.SetActive(false));
        await Wait.RealSeconds(QueueSeconds);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        OnOpenLevelReward();
    }
}
