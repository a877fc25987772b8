namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>
/// An object that trails after the pointer while it is dragged. Let go over an <see cref="IDropable"/>, it is handed to
/// that target; let go anywhere else, or cancelled, it is only put down.
/// </summary>
public abstract class Dragable : GameBehaviour, IDragReceiver
{
    /// <summary>The one whose drag is under way, and the press that drags it: there is one pointer.</summary>
    private static readonly AppLocal<(Dragable Dragable, PointerEvent Press)?> Held = new();

    /// <summary>Whether a drag may begin.</summary>
    public bool active = true;

    /// <summary>How eagerly it follows: the share of the way to the pointer that it would cover in a second.</summary>
    public float speed = 20;

    public event Action? onBeginDrag;

    /// <summary>Raised before the drop.</summary>
    public event Action? onEndDrag;

    public bool IsDraging { get; private set; }

    /// <summary>The pointer of the drag under way, if one is, until its press ends: after the drop, if there is one.</summary>
    protected static PointerEvent? HeldPointer => Held.Value?.Press;

    /// <summary>The point of the world that it is heading for.</summary>
    protected Vector3 curpos { get; set; }

    /// <summary>What a target is handed.</summary>
    protected abstract SceneObject Dropped { get; }

    public abstract void OnBeginDrag(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    /// <summary>Follows the drop, if there was one, and puts down what no target took.</summary>
    public void OnEndDrag(PointerEvent pointer) => Cancel();

    /// <summary>Ends the drag that is under way, if one is, without a drop.</summary>
    public void Cancel()
    {
        if (IsDraging)
            PutDown();
        if (Held.Value?.Dragable == this)
            Held.Value = null;
    }

    /// <summary>Ends the drag that <paramref name="pointer"/> let go of over a target, and hands the target what was dragged.</summary>
    internal static void Drop(IDropable target, PointerEvent pointer)
    {
        // A drag that was cancelled, and a drag of anything else, hand over nothing.
        if (Held.Value is not ({ IsDraging: true } held, var press) || press != pointer)
            return;

        held.PutDown();
        target.OnDrop(held.Dropped, pointer);
    }

    protected override void OnFrame()
    {
        if (IsDraging)
            Transform.Position = Vector3.Lerp(Transform.Position, curpos, Math.Min(1, Time.Delta * speed));
    }

    protected void PickUp(PointerEvent pointer)
    {
        (IsDraging, curpos, Held.Value) = (true, Transform.Position, (this, pointer));
        onBeginDrag?.Invoke();
    }

    /// <summary>Stops following the pointer, where it is.</summary>
    protected virtual void PutDown()
    {
        IsDraging = false;
        onEndDrag?.Invoke();
    }
}
