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
        foreach (var hit in Hits.At(eventData.Position))
        {
            // The dragged snack may be under the pointer too, and is no place to drop it.
            if (hit.Transform.IsWithin(Transform) || hit.Transform.IsWithin(obj.Transform)
                || (eventData.Dragged is { } dragged && hit.Transform.IsWithin(dragged.Transform)))
            {
                continue;
            }

            if (hit.GetComponent<IDropable>() is not { } target || target is DropMask)
                continue;

            if (guideItem is not null)
            {
                target.OnDrop(obj, eventData);
                guideItem.Stop();
            }

            return false;
        }

        return false;
    }
}
