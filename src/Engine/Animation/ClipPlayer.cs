namespace NibbleNook.Engine.Animation;

/// <summary>
/// Plays clips on its object and those below it. The enabled states are mixed by weight, and a channel that
/// none of them drives returns to rest.
/// </summary>
public class ClipPlayer : Behaviour
{
    private readonly Dictionary<(string Path, Channel), Joint> joints = [];
    private float blendLength;
    private float blendElapsed;

    [Required]
    public AnimationSet Clips { get; set; } = null!;

    /// <summary>Starts the default clip at each activation.</summary>
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on at its own pace whatever <see cref="Time.Scale"/> is.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>One state for each clip, in the order of the file.</summary>
    public IReadOnlyList<AnimationState> States => StateList;

    /// <summary>The state that was played last.</summary>
    public AnimationState? Current { get; private set; }

    // Clips may be set after the component is added, so the states are made when they are first needed.
    private List<AnimationState> StateList => field ?? (Clips is null ? [] : field = MakeStates(joints));

    public AnimationState? Find(string clip)
    {
        foreach (var state in StateList)
        {
            if (state.Name == clip)
                return state;
        }

        return null;
    }

    /// <summary>Plays a clip from its start, in place of all others.</summary>
    public void Play(string clip)
    {
        var state = Find(clip) ?? throw new ArgumentException($"{this} has no clip '{clip}'.", nameof(clip));
        (blendLength, blendElapsed) = (Current is null ? 0 : state.Clip.Blend, 0);
        foreach (var joint in joints.Values)
            joint.Hold();
        Stop();
        Current = state;
        state.Start();
        Pose();
    }

    /// <summary>Leaves the objects as they are now.</summary>
    public void Stop()
    {
        Current = null;
        foreach (var state in StateList)
            (state.Enabled, state.Weight) = (false, 0);
    }

    /// <summary>Takes the present pose out of a copy of the objects, which would otherwise keep it as its rest.</summary>
    internal void PutAtRest(Transform copy)
    {
        foreach (var ((path, channel), joint) in joints)
        {
            if (copy.Find(path) is not null)
                new Joint(copy, path, channel) { Wanted = channel is Channel.X or Channel.Y ? -joint.Value : joint.Rest }.Apply();
        }
    }

    protected internal override void Validate()
    {
        MakeStates([]);
        foreach (var message in Clips.Clips.SelectMany(clip => clip.Events).Select(happening => happening.Message))
        {
            if (SceneObject.Components.All(component => Methods.FindFor(component.GetType(), message, null) is null))
                throw new InvalidOperationException($"Nothing on '{Name}' receives the animation's event '{message}'.");
        }
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate && Current is null && Clips is not null)
            Play(Clips.DefaultClip.Name);
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnLateFrame()
    {
        using var passed = new Scratch<AnimationEvent>();
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        var moves = blendElapsed < blendLength;
        blendElapsed += seconds;
        foreach (var state in StateList)
        {
            if (!state.Enabled)
                continue;
            moves |= state.Clip.Loop || state.Time < state.Clip.Length;
            state.Advance(seconds * Speed, passed.List);
        }

        // Once all has come to rest the objects are left to whoever else wants to move them.
        if (moves)
            Pose();
        foreach (var happening in passed.List)
            SceneObject.Send(happening.Message);
    }

    private List<AnimationState> MakeStates(Dictionary<(string Path, Channel), Joint> made)
    {
        return [.. Clips.Clips.Select(clip => new AnimationState(clip, [.. clip.Tracks.Select(JointOf)]))];

        Joint JointOf(Track track) => made.GetValueOrDefault((track.Path, track.Channel))
            ?? (made[(track.Path, track.Channel)] = new Joint(Transform, track.Path, track.Channel));
    }

    private void Pose()
    {
        foreach (var joint in joints.Values)
            joint.Wanted = joint.Rest;
        foreach (var state in StateList)
        {
            if (state.Enabled)
                state.AddToPose();
        }

        var takenOver = blendElapsed < blendLength ? Ease.OutQuad.At(blendElapsed / blendLength) : 1;
        foreach (var joint in joints.Values)
        {
            joint.Wanted = float.Lerp(joint.Held, joint.Wanted, takenOver);
            joint.Apply();
        }
    }
}
