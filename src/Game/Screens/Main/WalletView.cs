/*
 * Holds what the currency displays share. A subclass supplies the formatted amount and calls for a
 * redraw when it changes; a handled reward of the same currency only queues the fly-in, and does
 * not touch the amount.
 */
namespace NibbleNook.Screens.Main;

/// <summary>Shows one of the two currencies, and lets a reward of it fly in.</summary>
public abstract class WalletView(RewardType currency, AudioManager.Clip sound) : GameBehaviour
{
    private const float FlightSeconds = 1.2f;

    /// <summary>A tween on its object plays at each change.</summary>
    [Required] public Text text = null!;
    public CollectCoinsAnimtor? collectCoinsAnimtor;

    private TweenPlayer? tween;

    [Inject] protected StateModel stateModel { get; private set; } = null!;

    protected abstract string Amount { get; }

    [ListenEventType(RewardEvent.OnHandleReward)]
    public void OnConfirmReward(RewardData reward)
    {
        if (reward.type == currency && collectCoinsAnimtor is not null)
            TaskQueueManager.Instance.Enqueue(TaskQueueManager.Animtor, PlayAnim);
    }

    public async Task PlayAnim()
    {
        collectCoinsAnimtor?.SceneObject.SetActive(true);
        AudioManager.PlayClip(sound);
        // The task ends only after the flight time, so whatever awaits it also waits out the
        // animation.
        await Wait.RealSeconds(FlightSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowAmount();
        // Fetched after the first draw, so the opening amount appears without the tween.
        tween = text.GetComponent<TweenPlayer>();
    }

    protected void ShowAmount()
    {
        text.Value = Amount;
        tween?.Restart();
    }
}
