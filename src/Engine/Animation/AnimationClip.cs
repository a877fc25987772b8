namespace NibbleNook.Engine.Animation;

/// <summary>What a track can change. X and Y are distances from where the object rests; the rest are absolute.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>The object's opacity group, or else its renderer's alpha.</summary>
    Opacity,
    Fill,

    /// <summary>The object is active while the value is at least 1.</summary>
    Active,
}

/// <summary>One channel of the object at a path below the player.</summary>
public sealed record Track(string Path, Channel Channel, AnimationCurve Curve);

/// <summary>A named message that is sent to the player's object when a clip passes a time.</summary>
public sealed record AnimationEvent(float Time, string Message);

/// <summary>A way out of a clip: when a flag has a value or, without a flag, when the clip has ended.</summary>
public sealed record Transition(string To, string? Flag, bool Value);

public sealed class AnimationClip
{
    public required string Name { get; init; }

    /// <summary>The length in seconds.</summary>
    public required float Length { get; init; }

    public bool Loop { get; init; }

    /// <summary>The seconds over which the clip takes over from the pose before it.</summary>
    public float Blend { get; init; }

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public IReadOnlyList<AnimationEvent> Events { get; set; } = [];
}

/// <summary>The clips of one file. The first is the default.</summary>
public sealed class AnimationSet(IReadOnlyList<AnimationClip> clips)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip DefaultClip => clips[0];
}
