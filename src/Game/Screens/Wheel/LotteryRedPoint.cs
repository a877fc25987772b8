namespace NibbleNook.Screens.Wheel;

/// <summary>The badge that says a spin for an advert is left today. Its template must start active.</summary>
public sealed class LotteryRedPoint : GameBehaviour
{
    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    // The day's spins come back at midnight without a word, so the new day is heard after the rewards have heard it.
    [ListenEventType(LotteryView.LeftTimesChange)]
    [ListenEventType(GameStateEvent.OnNewDay, -1)]
    public void UpdateView() => SceneObject.SetActive(RewardComponent.LeftLotteryTimes > 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateView();
    }
}
