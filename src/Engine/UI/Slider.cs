namespace NibbleNook.Engine.UI;

/// <summary>A value between two bounds, shown as a bar. It is a progress bar when it is not interactable.</summary>
public sealed class Slider : Control, IDragReceiver
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>One of the linear fills.</summary>
    public FillStyle Direction { get; set; }

    /// <summary>Anchored over the filled part of its parent.</summary>
    public UIRect? Bar { get; set; }

    /// <summary>Anchored at the end of the filled part of its parent.</summary>
    public UIRect? Handle { get; set; }

    public CallList<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            var allowed = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            if (float.IsNaN(allowed) || allowed == field)
                return;
            field = allowed;
            ShowValue();
            OnValueChanged.Invoke(allowed);
        }
    }

    /// <summary>The value's place between the bounds, from 0 to 1.</summary>
    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    internal override bool ReceivesPointer => IsRunning && Interactable;

    private int Along => (int)(Direction is FillStyle.FromBottom or FillStyle.FromTop ? Axis.Vertical : Axis.Horizontal);

    private bool IsReversed => Direction is FillStyle.FromRight or FillStyle.FromTop;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Bar)?.Parent as UIRect ?? UIRect;
        if (!Interactable || pointer.IsCancelled || track.ScreenToLocal(pointer.Position) is not { } local)
            return;
        var fraction = ((local - track.Rect.Min) / track.Size)[Along];
        Value = float.Lerp(Min, Max, IsReversed ? 1 - fraction : fraction);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowValue();
    }

    private void ShowValue()
    {
        if (Bar is not null)
        {
            var filled = Direction.PartOf(Whole, Fraction);
            (Bar.AnchorMin, Bar.AnchorMax) = (filled.Min, filled.Max);
        }

        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Whole.Centre.WithElement(Along, IsReversed ? 1 - Fraction : Fraction);
    }
}
