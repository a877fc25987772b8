namespace NibbleNook.Tutorial;

/// <summary>
/// Ends the item on its object when an event is raised. It listens from <see cref="OnPlay"/> on, which the item's
/// template calls when the item starts, for instance with a <see cref="DelayAction"/> at its activation.
/// </summary>
public sealed class EventEndGuideTrigger : GameBehaviour
{
    [Required] public EventItem endTrigger = null!;

    private EventDispatcher Dispatcher => EventManager.Instance.GetDispatcher(endTrigger.Type);

    public void OnPlay() => Dispatcher.AddListener(endTrigger.Value, this, nameof(OnTrigger), 0);

    public void OnTrigger()
    {
        Dispatcher.RemoveAllListener(this);
        GetComponent<GuideItem>()?.Stop();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Dispatcher.RemoveAllListener(this);
    }
}
