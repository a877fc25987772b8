/*
 * Drives its steps by seeking each to the sequence's time less the step's start, so they need no
 * updates of their own. Append and Join fix the start times and grow the length; Show then
 * compares the new time with shownTime to choose the direction. Progress is used as it comes, so
 * an Ease set on the sequence has no effect.
 */
namespace NibbleNook.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. A tween that is added no longer plays by itself.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;
    private float lastAppendedAt;
    private float shownTime;

    internal Sequence(SceneItem? target)
        : base(target)
    {
    }

    private protected override float PassLength => length;

    /// <summary>Adds a tween that starts when all before it have ended.</summary>
    public Sequence Append(Tween tween)
    {
        // Set before Join reads it: after steps of 2 and 3 seconds, the next one starts at 5.
        lastAppendedAt = length;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (double.IsInfinity(tween.Length))
            throw new ArgumentException("A tween without an end cannot be part of a sequence.", nameof(tween));

        tween.Pause();
        steps.Add((lastAppendedAt, tween));
        // The length is read once, so a delay or loop count given to the tween later does not
        // change the sequence's.
        length = Math.Max(length, lastAppendedAt + (float)tween.Length);
        return this;
    }

    public Sequence AppendPause(float seconds) => Append(new Interval(seconds));

    public Sequence AppendCall(Action action) => Append(new Interval(0).Then(action));

    private protected override void Show(float progress)
    {
        var (before, time) = (shownTime, progress * length);
        // Stored before any step runs, so that a callback which rewinds the sequence is not
        // overwritten.
        shownTime = time;
        if (time < before)
            GoBack(before, time);
        else
            GoForwards(time);
    }

    private protected override void ShowStart()
    {
        shownTime = 0;
        // Last to first, so that where steps share a value, the earliest one's start is written
        // last.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    private void GoForwards(float time)
    {
        var interruptions = Interruptions;
        for (var i = 0; i < steps.Count && interruptions == Interruptions; i++)
        {
            if (time >= steps[i].Start - Time.Tolerance)
                steps[i].Tween.Seek(Math.Max(0, time - steps[i].Start));
        }
    }

    /// <summary>
    /// Going from 5 to 1.5 with starts 0, 2 and 6 leaves the third alone, rewinds the second and
    /// seeks the first to 1.5.
    /// </summary>
    private void GoBack(float from, float time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            if (time > start)
                tween.Seek(time - start);
            else if (from >= start)
                tween.Rewind();
        }
    }

    /// <summary>
    /// With zero length it completes at its first Seek, which runs the action from AppendCall.
    /// </summary>
    private sealed class Interval(float seconds) : Tween(null)
    {
        private protected override float PassLength => Math.Max(0, seconds);

        private protected override void Show(float progress)
        {
        }
    }
}
