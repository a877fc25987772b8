/*
 * Lets clips follow one another: each late frame the base class advances and poses, then the
 * current clip's transitions are tried in order and the first that holds starts its target.
 */
namespace NibbleNook.Engine.Animation;

/// <summary>A clip player that goes from clip to clip by itself, as their transitions and its flags say.</summary>
public sealed class Animator : ClipPlayer
{
    private readonly HashSet<string> raised = [];

    public bool GetFlag(string flag) => raised.Contains(flag);

    public void SetFlag(string flag, bool value)
    {
        if (!value)
            raised.Remove(flag);
        else if (raised.Add(flag) && !Knows(flag))
            EngineLog.Error($"{this} has no flag '{flag}'.");
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Read after the base call, whose events may have changed the clip.
        if (Current is not { Clip.Transitions: var transitions } state)
            return;

        for (var i = 0; i < transitions.Count; i++)
        {
            // Without a flag it waits for the clip's end; a Value of false also matches a flag
            // never raised.
            if (transitions[i].Flag is { } flag ? GetFlag(flag) == transitions[i].Value : state.HasEnded)
            {
                Play(transitions[i].To);
                return;
            }
        }
    }

    private bool Knows(string flag) => Clips.Clips.SelectMany(clip => clip.Transitions).Any(way => way.Flag == flag);
}
