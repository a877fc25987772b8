namespace NibbleNook.Engine.Animation;

/// <summary>One player's progress through one clip.</summary>
public sealed class AnimationState
{
    private readonly Joint[] joints;
    private bool isAtStart = true;

    internal AnimationState(AnimationClip clip, Joint[] joints) => (Clip, this.joints) = (clip, joints);

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    public bool Enabled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>How much of the pose this clip decides, from 0 to 1.</summary>
    public float Weight { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Whether it has reached its end at least once since it started.</summary>
    public bool HasEnded { get; private set; }

    internal void Start() => (Enabled, Weight, Time, HasEnded, isAtStart) = (true, 1, 0, false, true);

    /// <summary>Moves on, and adds the events that it passes to <paramref name="passed"/>.</summary>
    internal void Advance(float seconds, List<AnimationEvent> passed)
    {
        var (from, to) = (isAtStart ? -1 : Time, Math.Max(0, Time + seconds * Speed));
        isAtStart = false;
        if (to >= Clip.Length - Engine.Time.Tolerance)
        {
            HasEnded = true;
            AddEvents(from, Clip.Length, passed);
            (from, to) = Clip is { Loop: true, Length: > 0 }
                ? (-1, Math.Max(to, Clip.Length) % Clip.Length)
                : (Clip.Length, Clip.Length);
        }

        AddEvents(from, to, passed);
        Time = to;
    }

    internal void AddToPose()
    {
        for (var i = 0; i < joints.Length; i++)
            joints[i].Wanted += (Clip.Tracks[i].Curve.Evaluate(Time) - joints[i].Rest) * Weight;
    }

    private void AddEvents(float after, float upTo, List<AnimationEvent> passed)
    {
        for (var i = 0; i < Clip.Events.Count; i++)
        {
            if (Clip.Events[i].Time > after && Clip.Events[i].Time <= upTo)
                passed.Add(Clip.Events[i]);
        }
    }
}
