namespace NibbleNook.Engine.Tweening;

public enum LoopStyle
{
    /// <summary>Each pass starts from the beginning.</summary>
    Repeat,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over game time. It plays from the moment it is made, reads its starting value when its delay is
/// over, and ends with its target. One that has finished can be restarted until it is killed.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = -1;

    private Action? completed;
    private bool isBackwards;
    private bool hasStarted;
    private int passes = 1;
    private int currentPass;
    private LoopStyle loopStyle;
    private double position;

    private protected Tween(SceneItem? target)
    {
        Target = target;
        Play();
    }

    public SceneItem? Target { get; }

    public bool IsPlaying { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Whether it stands at its end.</summary>
    public bool IsComplete { get; private set; }

    internal bool IsListed { get; set; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>The seconds from its start to its end, with its delay and all its passes.</summary>
    internal double Length => passes == Forever ? double.PositiveInfinity : Delay + passes * (double)PassLength;

    /// <summary>Counts what callbacks can do to a tween, so that an update under way notices and gives up.</summary>
    private protected int Interruptions { get; private set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected abstract float PassLength { get; }

    private float Delay { get; set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        Delay = Math.Max(0, delay);
        return this;
    }

    /// <param name="count">How many passes there are in all, or <see cref="Forever"/>.</param>
    /// <param name="style">How one pass follows another.</param>
    public Tween Looped(int count, LoopStyle style = LoopStyle.Repeat)
    {
        (passes, loopStyle) = (count < 0 ? Forever : Math.Max(1, count), style);
        return this;
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Adds something to do each time the tween reaches its end.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Goes on towards the end from where it stands.</summary>
    public void Play() => Run(backwards: false);

    /// <summary>Goes back towards the start from where it stands.</summary>
    public void PlayBackwards() => Run(backwards: true);

    public void Pause()
    {
        IsPlaying = false;
        Interruptions++;
    }

    /// <summary>Returns to the starting value and plays again, delay included.</summary>
    public void Restart()
    {
        if (IsKilled)
            return;
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, running every callback on the way. A tween without an end is left as it is.</summary>
    public void Complete()
    {
        if (IsKilled || passes == Forever)
            return;
        Pause();
        Seek(double.PositiveInfinity);
    }

    /// <summary>Stops it for good where it stands.</summary>
    public void Kill()
    {
        Pause();
        IsKilled = true;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Seek(position + (isBackwards ? -seconds : seconds));
        if (isBackwards && position <= 0)
            IsPlaying = false;
    }

    internal void Rewind()
    {
        (position, currentPass, IsComplete) = (0, 0, false);
        if (hasStarted && !HasLostTarget())
            ShowStart();
    }

    /// <summary>Shows the tween at a time since its start.</summary>
    internal void Seek(double time)
    {
        var isForwards = time >= position;
        if (IsKilled || HasLostTarget() || (IsComplete && isForwards))
            return;

        position = Math.Max(0, time);
        IsComplete = false;
        if (position < Delay - Time.Tolerance && (isForwards || !hasStarted))
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            Start();
        }

        var isAtEnd = isForwards && position >= Length - Time.Tolerance;
        position = isAtEnd ? Length : position;
        var interruptions = Interruptions;
        ShowPasses(isAtEnd, isForwards);
        if (!isAtEnd || interruptions != Interruptions)
            return;

        (IsComplete, IsPlaying) = (true, false);
        EngineLog.GuardEach(completed);
    }

    /// <summary>Reads the starting value.</summary>
    private protected virtual void Start()
    {
    }

    /// <summary>Shows one pass at a share of its length.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private bool HasLostTarget()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        return Target is { IsDestroyed: true };
    }

    private void ShowPasses(bool isAtEnd, bool isForwards)
    {
        var done = isAtEnd ? passes : PassLength > 0 ? Math.Max(0, position - Delay) / PassLength : 0;
        var pass = isAtEnd ? passes - 1 : (int)done;
        if (pass != currentPass && isForwards)
        {
            // The pass that was under way is played out, so that none of its callbacks is skipped.
            var interruptions = Interruptions;
            Show(IsReversed(currentPass) ? 0 : 1);
            if (interruptions != Interruptions)
                return;
            if (loopStyle == LoopStyle.Repeat)
                ShowStart();
        }

        currentPass = pass;
        var progress = (float)(done - pass);
        Show(IsReversed(pass) ? 1 - progress : progress);
    }

    private bool IsReversed(int pass) => loopStyle == LoopStyle.Yoyo && pass % 2 == 1;

    private void Run(bool backwards)
    {
        Interruptions++;
        isBackwards = backwards;
        IsPlaying = !IsKilled && (backwards ? position > 0 : !IsComplete);
        if (IsPlaying)
            Tweens.List(this);
    }
}
