namespace NibbleNook.Tutorial;

/// <summary>
/// The tutorial's input layer, which draws nothing. It catches the pointer everywhere but in its holes, and everywhere
/// while a snack is dragged, so that the snack can be let go only where the step catches it.
/// </summary>
public sealed class GuideMask : Graphic, IPointerFilter
{
    private static readonly AppLocal<GuideMask?> Local = new();

    /// <summary>The holes. One that is hidden lets nothing through.</summary>
    public readonly HashSet<UIRect> masks = [];

    public static GuideMask? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public bool Catches(Vector2 screenPoint) =>
        DragableComponent.currentEventData is not null
        || !masks.Any(hole => hole.IsAlive() && hole.SceneObject.ActiveInScene && hole.ContainsScreenPoint(screenPoint));

    /// <summary>
    /// The first object under a point, not within <paramref name="piece"/>, that takes pointer events of a kind: what a
    /// piece of the tutorial that lies over the input layer passes them on to.
    /// </summary>
    public static SceneObject? ReceiverBeneath<T>(Vector2 screenPoint, Transform piece)
        where T : class
    {
        foreach (var hit in Hits.At(screenPoint))
        {
            if (!hit.Transform.IsWithin(piece) && Hits.FindReceiver<T>(hit) is { } receiver)
                return receiver;
        }

        return null;
    }

    public void AddMask(UIRect rect) => masks.Add(rect);

    public void RemoveMask(UIRect rect) => masks.Remove(rect);

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
    }
}
