namespace NibbleNook.Engine.Input;

/// <summary>Turns the pointer's movements and presses into hovers, clicks, drags and drops.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in design units, a pressed pointer may stray before it drags.</summary>
    private const float DragThreshold = 16;

    private static readonly Vector2 OffScreen = new(-1);

    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer = new();
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool wasReleased;
    private bool isAway = true;

    /// <summary>Kept apart from the event's position, which a receiver may change.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public void Move(Vector2 position)
    {
        isAway = false;
        pointer.Delta = position - Position;
        pointer.Position = Position = position;
        var strayed = Vector2.Distance(position, pointer.PressPosition) * Screen.DesignHeight / Screen.Height;
        if (pointer.Dragged is null && draggable is { ActiveInScene: true } && strayed >= DragThreshold)
            BeginDrag();
        if (pointer.Delta != Vector2.Zero)
            Hits.Deliver<IDragReceiver>(pointer.Dragged, pointer, static (it, e) => it.OnDrag(e));
    }

    public void Press()
    {
        // A second press means that the release of the first never arrived.
        BreakOff();
        (IsDown, isAway) = (true, false);
        pointer = new PointerEvent { Position = Position, PressPosition = Position };
        UpdateHover();
        pressed = Hits.FindReceiver<IPressReceiver>(pointer.Target);
        clickable = Hits.FindReceiver<IClickReceiver>(pointer.Target);
        draggable = Hits.FindReceiver<IDragReceiver>(pointer.Target);
        Selection.Select(Hits.FindReceiver<ISelectReceiver>(pointer.Target));
        Hits.Deliver<IPressReceiver>(pressed, pointer, static (it, e) => it.OnPointerDown(e));
        Hits.Deliver<IDragReceiver>(draggable, pointer, static (it, e) => it.OnDragPossible(e));
    }

    public void Release()
    {
        if (!IsDown)
            return;

        UpdateHover();
        var clicked = Hits.FindReceiver<IClickReceiver>(pointer.Target) == clickable ? clickable : null;
        LetGoOfPressed();
        Hits.Deliver<IClickReceiver>(clicked, pointer, static (it, e) => it.OnPointerClick(e));
        if (pointer.Dragged is { ActiveInScene: true } dragged)
        {
            var receiver = Hits.DropReceiverAt(Position, hit => hit.Transform.IsWithin(dragged.Transform));
            Hits.Deliver<IDropReceiver>(receiver, pointer, static (it, e) => it.OnDrop(e));
        }

        EndPress();
    }

    public void Lose()
    {
        BreakOff();
        isAway = true;
    }

    public void Wheel(Vector2 notches)
    {
        UpdateHover();
        pointer.Scroll = notches;
        var receiver = Hits.FindReceiver<IScrollReceiver>(pointer.Target);
        Hits.Deliver<IScrollReceiver>(receiver, pointer, static (it, e) => it.OnScroll(e));
    }

    /// <summary>Whether a press has ended since this was last asked.</summary>
    public bool TakeRelease()
    {
        var released = wasReleased;
        wasReleased = false;
        return released;
    }

    /// <summary>Runs every frame, because things also move under a pointer that rests.</summary>
    public void UpdateHover()
    {
        // An object that vanishes in mid-drag must not hold on to the drag.
        if (pointer.Dragged is { ActiveInScene: false })
            BreakOff();

        var target = pointer.Target = isAway ? null : Hits.FrontAt(Position);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (target?.Transform.IsWithin(hovered[i].Transform) == true)
                continue;
            Hits.Deliver<IHoverReceiver>(hovered[i], pointer, static (it, e) => it.OnPointerExit(e), evenIfStopped: true);
            hovered.RemoveAt(i);
        }

        for (var at = target?.Transform; at is not null; at = at.Parent)
        {
            if (hovered.Contains(at.SceneObject))
                continue;
            hovered.Add(at.SceneObject);
            Hits.Deliver<IHoverReceiver>(at.SceneObject, pointer, static (it, e) => it.OnPointerEnter(e));
        }
    }

    private void BeginDrag()
    {
        // A button in a list lets go when the list starts to scroll; a slider stays pressed while it is dragged.
        if (pressed != draggable)
            LetGoOfPressed();
        clickable = null;
        pointer.Dragged = draggable;
        Hits.Deliver<IDragReceiver>(draggable, pointer, static (it, e) => it.OnBeginDrag(e));
    }

    /// <summary>Ends a press with the pointer off the screen, so that nothing is clicked and nothing dropped.</summary>
    private void BreakOff()
    {
        if (!IsDown)
            return;

        (pointer.Position, pointer.IsCancelled) = (OffScreen, true);
        LetGoOfPressed();
        EndPress();
        pointer = new PointerEvent { Position = Position };
    }

    private void EndPress()
    {
        (IsDown, wasReleased) = (false, true);
        Hits.Deliver<IDragReceiver>(pointer.Dragged, pointer, static (it, e) => it.OnEndDrag(e), evenIfStopped: true);
        pointer.Dragged = draggable = clickable = null;
    }

    private void LetGoOfPressed()
    {
        Hits.Deliver<IPressReceiver>(pressed, pointer, static (it, e) => it.OnPointerUp(e), evenIfStopped: true);
        pressed = null;
    }
}
