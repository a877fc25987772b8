namespace NibbleNook.Simulation.Dragging;

/// <summary>Lets a part of the UI be dragged.</summary>
public class DragableComponent : Dragable
{
    private static readonly AppLocal<PointerEvent?> Current = new();

    /// <summary>What a target is given as the dropped object.</summary>
    [Required] public SceneObject owner = null!;

    /// <summary>The pointer of the drag that is under way, if one is.</summary>
    public static PointerEvent? currentEventData => Current.Value;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!active || IsDraging)
            return;

        PickUp();
        Current.Value = pointer;
    }

    public override void OnDrag(PointerEvent? pointer)
    {
        // The pointer moves on after a drag that was ended for it.
        if (IsDraging && pointer is not null)
            (Current.Value, curpos) = (pointer, pointer.WorldPosition);
    }

    /// <summary>Without a pointer, nothing is dropped.</summary>
    public override void OnEndDrag(PointerEvent? pointer)
    {
        if (!IsDraging)
            return;

        LetGo(owner, pointer);
        Current.Value = null;
    }
}
