namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>Raises an event when anything is dropped on its object.</summary>
public sealed class DragingHandler : GameBehaviour, IDropable
{
    public EventItem? eventItem;
    public bool dispatchEvent;

    public bool OnDrop(SceneObject obj, PointerEvent eventData)
    {
        if (dispatchEvent && eventItem is not null)
            EventManager.Instance.GetDispatcher(eventItem.Type).Dispatch(eventItem.Value, []);
        return false;
    }
}
