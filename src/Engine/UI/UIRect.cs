namespace NibbleNook.Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle that hangs from two anchors in its parent's rectangle, and
/// stretches with the parent where they lie apart. Anchors and pivot run from (0, 0) at the lower left to (1, 1).
/// </summary>
public sealed class UIRect : Transform
{
    internal UIRect()
    {
    }

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point of the rectangle that is the object's position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeBeyondAnchors
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new Vector3(value, Offset.Z);
    }

    /// <summary>The width and height. Setting them keeps the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeBeyondAnchors;
        set => SizeBeyondAnchors = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => Size is var size ? new Rect(-Pivot * size, size) : default;

    /// <summary>The upright box in the world that holds the rectangle.</summary>
    public Rect WorldBounds => Rect.Transformed(Flat);

    internal bool IsStretched => AnchorMin != AnchorMax;

    private protected override Vector2 Origin => Parent is UIRect parent
        ? (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - parent.Pivot) * parent.Size
        : Vector2.Zero;

    private Vector2 AnchorSpan => IsStretched && Parent is UIRect parent ? (AnchorMax - AnchorMin) * parent.Size : Vector2.Zero;

    /// <summary>Keeps the rectangle this far inside its anchors, along the axes on which it stretches.</summary>
    public void SetMargin(Edges margin)
    {
        var pinned = Vector2.Equals(AnchorMin, AnchorMax);
        var position = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
        SizeBeyondAnchors = Vector2.ConditionalSelect(pinned, SizeBeyondAnchors, -margin.Total);
        AnchoredPosition = Vector2.ConditionalSelect(pinned, AnchoredPosition, position);
    }

    /// <summary>The point of the object's own space that lies under a screen point; null if it is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) => Matrix3x2.Invert(Flat, out var toLocal)
        ? Vector2.Transform(Screen.ToWorld(screenPoint).AsVector2(), toLocal)
        : null;

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint) is { } local && Rect.Contains(local);

    /// <summary>Moves the object so that its rectangle is centred on a point of its parent's space.</summary>
    internal void CentreOn(Vector2 point) => AnchoredPosition = point - Rect.Centre - Origin;

    internal override Transform CopyPlacement() => CopyPlacementTo(
        new UIRect { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Pivot = Pivot, SizeBeyondAnchors = SizeBeyondAnchors });
}
