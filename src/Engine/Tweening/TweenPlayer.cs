namespace NibbleNook.Engine.Tweening;

public enum TweenKind
{
    /// <summary>Moves by <see cref="TweenPlayer.Value"/> in the parent's space.</summary>
    Move,
    Scale,

    /// <summary>Turns to the angles in <see cref="TweenPlayer.Value"/>.</summary>
    Rotate,

    /// <summary>Fades the object's opacity group, or else its renderer, to the x of <see cref="TweenPlayer.Value"/>.</summary>
    Fade,

    /// <summary>Takes the object's renderer to <see cref="TweenPlayer.Color"/>.</summary>
    Color,
    PunchPosition,
    PunchScale,
    PunchRotation,
}

/// <summary>A tween of its own object, set up in a template. It starts from how the object was when first played.</summary>
public sealed class TweenPlayer : Behaviour
{
    private Tween? tween;

    public TweenKind Kind { get; set; }

    public Vector3 Value { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    /// <summary>The curve, if not the kind's usual one.</summary>
    public Ease? Ease { get; set; }

    /// <summary>The number of passes; -1 for no end.</summary>
    public int Loops { get; set; } = 1;

    public LoopStyle LoopStyle { get; set; }

    public int Vibrato { get; set; } = 10;

    public float Elasticity { get; set; } = 1;

    /// <summary>Restarts at each activation, and pauses at each deactivation.</summary>
    public bool PlayOnActivate { get; set; }

    public CallList OnComplete { get; } = new();

    public bool IsPlaying => tween is { IsPlaying: true };

    private Tween Tween => tween is { IsKilled: false } ? tween : tween = Make();

    private Renderer Renderer =>
        GetComponent<Renderer>() ?? throw new InvalidOperationException($"A {Kind} tween needs something that is drawn.");

    public void Restart() => Tween.Restart();

    public void PlayForwards() => Tween.Play();

    public void PlayBackwards() => Tween.PlayBackwards();

    protected internal override void Validate()
    {
        if (Kind == TweenKind.Color || (Kind == TweenKind.Fade && GetComponent<OpacityGroup>() is null))
            _ = Renderer;
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
            Restart();
    }

    protected override void OnDeactivate()
    {
        if (PlayOnActivate)
            tween?.Pause();
    }

    protected override void OnDestroyed() => tween?.Kill();

    private Tween Make()
    {
        var made = Kind switch
        {
            TweenKind.Move => Transform.TweenLocalMove(Transform.LocalPosition + Value, Duration),
            TweenKind.Scale => Transform.TweenScale(Value with { Z = 1 }, Duration),
            TweenKind.Rotate => Transform.TweenRotate(Value, Duration),
            TweenKind.Fade => GetComponent<OpacityGroup>()?.TweenFade(Value.X, Duration) ?? Renderer.TweenFade(Value.X, Duration),
            TweenKind.Color => Renderer.TweenColor(Color, Duration),
            TweenKind.PunchPosition => Transform.TweenPunchPosition(Value, Duration, Vibrato, Elasticity),
            TweenKind.PunchScale => Transform.TweenPunchScale(Value, Duration, Vibrato, Elasticity),
            _ => Transform.TweenPunchRotation(Value, Duration, Vibrato, Elasticity),
        };
        return (Ease is { } ease ? made.Eased(ease) : made).After(Delay).Looped(Loops, LoopStyle).Then(OnComplete.Invoke);
    }
}
