namespace NibbleNook.Engine.UI;

/// <summary>
/// A track with a handle that the pointer drags to choose a place from 0 to 1, such as how far a list is scrolled.
/// The handle covers <see cref="Size"/> of the track, so it travels over the rest.
/// </summary>
public sealed class Scrollbar : Control, IDragReceiver
{
    private float grip;

    /// <summary>Where value 0 lies: one of the linear fills.</summary>
    public FillStyle Direction { get; set; }

    /// <summary>Anchored over its part of its parent, which is the track.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>The part of the track that the handle covers, from 0 to 1.</summary>
    public float Size
    {
        get;
        set
        {
            field = float.IsNaN(value) ? field : Math.Clamp(value, 0, 1);
            ShowValue();
        }
    } = 0.2f;

    public CallList<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(value, 0, 1);
            if (float.IsNaN(allowed) || allowed == field)
                return;
            field = allowed;
            ShowValue();
            OnValueChanged.Invoke(allowed);
        }
    }

    internal override bool ReceivesPointer => IsRunning && Interactable;

    private int Along => (int)(Direction is FillStyle.FromBottom or FillStyle.FromTop ? Axis.Vertical : Axis.Horizontal);

    private bool IsReversed => Direction is FillStyle.FromRight or FillStyle.FromTop;

    private float Travel => 1 - Size;

    /// <summary>Takes the handle where the pointer holds it, or, pressed beside it, by its middle.</summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (PlaceOf(pointer) is not { } place)
            return;
        var start = Value * Travel;
        grip = place >= start && place <= start + Size ? place - start : Size / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (PlaceOf(pointer) is { } place)
            Value = Travel > 0 ? (place - grip) / Travel : 0;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowValue();
    }

    /// <summary>The pointer's place along the track, 0 at the start of the values.</summary>
    private float? PlaceOf(PointerEvent pointer)
    {
        var track = Handle?.Parent as UIRect ?? UIRect;
        if (!Interactable || pointer.IsCancelled || track.ScreenToLocal(pointer.Position) is not { } local)
            return null;
        var place = ((local - track.Rect.Min) / track.Size)[Along];
        return IsReversed ? 1 - place : place;
    }

    private void ShowValue()
    {
        if (Handle is null)
            return;
        var start = Value * Travel;
        var (from, to) = IsReversed ? (1 - start - Size, 1 - start) : (start, start + Size);
        (Handle.AnchorMin, Handle.AnchorMax) = (Vector2.Zero.WithElement(Along, from), Vector2.One.WithElement(Along, to));
    }
}
