namespace NibbleNook.Simulation.Dragging;

/// <summary>An object that trails after the pointer while it is dragged, and is handed to what it is let go over.</summary>
public abstract class Dragable : GameBehaviour, IDragReceiver
{
    /// <summary>Whether a drag may begin.</summary>
    public bool active = true;

    /// <summary>How eagerly it follows: the share of the way to the pointer that it would cover in a second.</summary>
    public float speed = 20;

    public event Action? onBeginDrag;

    /// <summary>Raised before the drop.</summary>
    public event Action? onEndDrag;

    public bool IsDraging { get; private set; }

    /// <summary>The point of the world that it is heading for.</summary>
    protected Vector3 curpos { get; set; }

    public abstract void OnBeginDrag(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnEndDrag(PointerEvent pointer);

    protected override void OnFrame()
    {
        if (IsDraging)
            Transform.Position = Vector3.Lerp(Transform.Position, curpos, Math.Min(1, Time.Delta * speed));
    }

    protected void PickUp()
    {
        (IsDraging, curpos) = (true, Transform.Position);
        onBeginDrag?.Invoke();
    }

    /// <summary>Ends the drag, and hands <paramref name="dropped"/> to the front target under the pointer, if any.</summary>
    protected void LetGo(SceneObject dropped, PointerEvent? pointer)
    {
        IsDraging = false;
        onEndDrag?.Invoke();
        if (pointer is null)
            return;

        var targets = Hits.At(pointer.Position).Where(hit => hit != SceneObject).Select(hit => hit.GetComponent<IDropable>());
        targets.OfType<IDropable>().FirstOrDefault()?.OnDrop(dropped, pointer);
    }
}
