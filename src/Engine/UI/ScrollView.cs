namespace NibbleNook.Engine.UI;

/// <summary>
/// Moves its content behind its own rectangle by drag and wheel. A thrown content glides on, and one that is
/// pulled beyond its end springs back. While code moves the content, it does neither; a drag or the wheel
/// ends any tween of the content.
/// </summary>
public sealed class ScrollView : Behaviour, IDragReceiver, IScrollReceiver
{
    // Rates per second: what is left of a glide, and of the way back from beyond an end.
    private const float GlideDecay = 3.5f;
    private const float SpringDecay = 14;

    /// <summary>How quickly the throwing speed forgets the earlier part of a drag.</summary>
    private const float ThrowDecay = 25;

    /// <summary>The speed and the distance, in design units, below which the content comes to rest.</summary>
    private const float RestSpeed = 8, RestDistance = 0.5f;

    private (float Pointer, float Content)? grabbedAt;
    private float offsetLastFrame;

    /// <summary>Raised when the content has found another place for this frame, before that is laid out and drawn.</summary>
    public event Action? Scrolled;

    /// <summary>A child of the view, usually larger than it.</summary>
    [Required]
    public UIRect Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The design units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 140;

    /// <summary>How far the content is scrolled from its start, which is its top or its left.</summary>
    public float Offset
    {
        get
        {
            var (view, content) = (UIRect.Rect, Content.Rect);
            return Axis == Axis.Vertical
                ? Content.LocalPosition.Y + content.Max.Y - view.Max.Y
                : view.X - Content.LocalPosition.X - content.X;
        }
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, (Content.Size - UIRect.Size)[(int)Axis]);

    /// <summary>The rate at which the offset is changing by itself.</summary>
    public float Speed { get; private set; }

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void Stop() => Speed = 0;

    public void OnDragPossible(PointerEvent pointer) => Stop();

    public void OnBeginDrag(PointerEvent pointer)
    {
        Tweens.Kill(Content);
        offsetLastFrame = Offset;
        grabbedAt = Along(pointer.PressPosition) is { } along ? (along, Offset) : null;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (grabbedAt is not { } grab || Along(pointer.Position) is not { } along)
            return;

        // Beyond an end the content follows less and less, and never by more than a third of the view.
        var wanted = grab.Content + along - grab.Pointer;
        var (beyond, reach) = (Beyond(wanted), Math.Max(1, UIRect.Size[(int)Axis] / 3));
        Offset = wanted - beyond + reach * MathF.Tanh(beyond / reach / 2);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        grabbedAt = null;
        offsetLastFrame = Offset;
    }

    public void OnScroll(PointerEvent pointer)
    {
        Tweens.Kill(Content);
        Stop();
        Offset = Math.Clamp(Offset + (pointer.Scroll.X - pointer.Scroll.Y) * WheelStep, 0, MaxOffset);
    }

    protected internal override void Validate()
    {
        if (Content.Parent != UIRect)
            throw new InvalidOperationException("A ScrollView's content must be its child.");
    }

    protected override void OnDeactivate() => (grabbedAt, Speed) = (null, 0);

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (grabbedAt is not null)
            Speed = float.Lerp((Offset - offsetLastFrame) / seconds, Speed, MathF.Exp(-ThrowDecay * seconds));
        else if (Math.Abs(Offset - offsetLastFrame) > RestDistance)
            Stop();
        else
            Coast(seconds);

        if (Offset != offsetLastFrame)
            Scrolled?.Invoke();
        offsetLastFrame = Offset;
    }

    private void Coast(float seconds)
    {
        var decay = Beyond(Offset) == 0 ? GlideDecay : 3 * SpringDecay;
        var kept = MathF.Exp(-decay * seconds);
        var offset = Offset + Speed * (1 - kept) / decay;
        Speed = Math.Abs(Speed) > RestSpeed ? Speed * kept : 0;

        var beyond = Beyond(offset);
        Offset = offset - beyond * (Math.Abs(beyond) > RestDistance ? 1 - MathF.Exp(-SpringDecay * seconds) : 1);
    }

    private float Beyond(float offset) => offset - Math.Clamp(offset, 0, MaxOffset);

    private float? Along(Vector2 screenPoint) =>
        UIRect.ScreenToLocal(screenPoint) is { } local ? Vector2.Dot(local, Forward) : null;
}
