namespace NibbleNook.Engine.Input;

// Except for hovering and drops, an event goes to the nearest object with a running receiver of its kind, searching
// from the front object under the pointer up through its ancestors.

public interface IPressReceiver
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickReceiver
{
    /// <summary>A press and a release on the same receiver, with no drag between them.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes onto, and goes off, its object and all below it.</summary>
public interface IHoverReceiver
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragReceiver
{
    /// <summary>A press that would drag this object if the pointer moved.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every beginning, even if the object has been deactivated meanwhile.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>
/// Takes drops on its own object: a drag that is released goes to the front object under the pointer with a running
/// receiver of its own. The dragged object, and whatever lies in front and takes no drops, are looked through.
/// </summary>
public interface IDropReceiver
{
    /// <summary>A drag was released here. It comes before the dragged object's end of the drag.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IScrollReceiver
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Lets a press make its object the <see cref="Selection"/>.</summary>
public interface ISelectReceiver
{
    void OnSelect(SelectionEvent selection);

    /// <summary>In each frame while the object is selected.</summary>
    void OnUpdateSelected(SelectionEvent selection);

    /// <summary>Follows every selection, even if the object has been deactivated meanwhile.</summary>
    void OnDeselect(SelectionEvent selection);
}

/// <summary>Told of the arrow keys while its object is selected.</summary>
public interface IMoveReceiver
{
    void OnMove(MoveEvent move);
}

/// <summary>Decides, for its object and all below it, where the pointer is caught and where it passes through.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 screenPoint);
}
