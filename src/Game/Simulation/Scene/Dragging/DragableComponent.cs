namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>Lets a part of the UI be dragged.</summary>
public class DragableComponent : Dragable
{
    /// <summary>What a target is given as the dropped object.</summary>
    [Required] public SceneObject owner = null!;

    /// <summary>The pointer of the drag that is under way, if one is.</summary>
    public static PointerEvent? currentEventData => HeldPointer;

    protected override SceneObject Dropped => owner;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (active && !IsDraging)
            PickUp(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // The pointer moves on after a drag that was cancelled.
        if (IsDraging)
            curpos = pointer.WorldPosition;
    }
}
