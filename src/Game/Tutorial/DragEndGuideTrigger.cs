namespace NibbleNook.Tutorial;

/// <summary>
/// Lies over the tutorial's input layer and passes a drop on itself to the first drop target beneath its middle,
/// looking through every <see cref="DropMask"/>, and ends its item.
/// </summary>
public sealed class DragEndGuideTrigger : Behaviour, IDropable
{
    public GuideItem? guideItem;

    /// <returns>False: whatever the target beneath makes of the drop.</returns>
    public bool OnDrop(SceneObject obj, PointerEvent eventData)
    {
        eventData.Position = Screen.FromWorld(Transform.Position);
        if (Hits.DropReceiverAt(eventData.Position, LooksThrough) is { } beneath && guideItem is not null)
        {
            Hits.Deliver<IDropable>(beneath, eventData, (target, pointer) => target.OnDrop(obj, pointer));
            guideItem.Stop();
        }

        return false;

        // The dragged snack may be under the pointer too, and is no place to drop it.
        bool LooksThrough(SceneObject hit) =>
            hit.Transform.IsWithin(Transform) || hit.Transform.IsWithin(obj.Transform)
            || (eventData.Dragged is { } dragged && hit.Transform.IsWithin(dragged.Transform))
            || hit.GetComponent<IDropable>() is null or DropMask;
    }
}
