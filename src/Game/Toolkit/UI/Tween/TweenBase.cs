namespace Quon.UI.Tween;

/// <summary>
/// A component that moves one value of another component over a time: its clock, its play controls and the eased
/// factor, from 0 to 1 over a pass, that each step produces. Settings are public fields, so templates set them.
/// </summary>
public abstract class TweenBase : Behaviour
{
    private const double NoDuration = 1e-6;

    /// <summary>Applied to the eased factor; none, or one without keys, leaves the factor as it is.</summary>
    public AnimationCurve? Curve = IdentityCurve();

    public PlayType PlayType = PlayType.Once;

    public EaseType EaseType = EaseType.Linear;

    /// <summary>Seconds of one pass.</summary>
    public float Duration = 1;

    /// <summary>Seconds to wait before the first pass.</summary>
    public float StartDelay;

    public AutoPlayType AutoPlay = AutoPlayType.None;

    public UpdateType UpdateType = UpdateType.Frame;

    /// <summary>Whether the tween runs on game time, which follows the time scale, rather than real time.</summary>
    public bool TimeScale = true;

    public AUIControlType Control = AUIControlType.None;

    public AUITriggerType Trigger = AUITriggerType.None;

    /// <summary>A free label, for whoever looks the tween up.</summary>
    public string Tag = "";

    protected float DelayTimer;

    protected bool IsDelay;

    private SceneObject? target;

    /// <summary>Set while the tween switches itself on to play, so that it does not also start by itself.</summary>
    private bool isSwitchingOn;

    /// <summary>The object whose components the tween moves; its own unless code points it elsewhere.</summary>
    public SceneObject Target
    {
        get => target ??= SceneObject;
        set => target = value;
    }

    /// <summary>Where the tween is in its pass, normally from 0 to <see cref="Duration"/>.</summary>
    public float RunTime { get; protected set; }

    public bool IsPlaying { get; protected set; }

    public bool IsPlayBackword { get; protected set; }

    /// <summary>The cycles completed since the object was created.</summary>
    public int PlayCount { get; protected set; }

    /// <summary>The eased factor of the last step.</summary>
    public float NowFactor { get; internal set; }

    /// <summary>Set by a <see cref="TweenGroup"/>, whose clock then drives this tween instead of its own.</summary>
    internal bool IsInGroup { get; set; }

    /// <summary>The seconds that this step stands for, by <see cref="UpdateType"/> and <see cref="TimeScale"/>.</summary>
    protected float RealTime => UpdateType == UpdateType.FixedStep
        ? TimeScale || Time.Scale <= 0 ? Time.FixedStep : Time.FixedStep / Time.Scale
        : TimeScale ? Time.SmoothDelta : Time.RealDelta;

    /// <summary>Advances the clock by one step and returns the eased factor, which may overshoot 0..1.</summary>
    public virtual float Factor()
    {
        if (IsInGroup)
            return NowFactor;

        NowFactor = 0;
        if (DelayTimer < StartDelay)
        {
            DelayTimer += RealTime;
            return 0;
        }

        // A pass of no length cannot progress; the small number only tells the caller so.
        if (Math.Abs((double)Duration) < NoDuration)
            return 0.001f;

        RunTime += IsPlayBackword ? -RealTime : RealTime;
        var f = RunTime / Duration;
        switch (PlayType)
        {
            case PlayType.Once:
                if (f >= 1)
                    Stop();
                if (f <= 0 && IsPlayBackword)
                    Stop();
                break;
            case PlayType.Loop:
                if (f >= 1)
                {
                    PlayCount++;
                    Restart();
                }

                break;
            case PlayType.PingPong:
                if (f >= 1)
                    PlayBackword();
                if (f <= 0)
                {
                    PlayCount++;
                    Restart();
                }

                break;
            case PlayType.PingPongOnce:
                if (f >= 1)
                    PlayBackword();
                if (f <= 0)
                {
                    PlayCount++;
                    Stop();
                }

                break;
        }

        var eased = TweenEaseUtil.EasingFromType(EaseType, 0, 1, Math.Clamp(f, 0, 1));
        if (Curve is { Keys.Count: > 0 })
            eased = Shape(Curve, eased);
        NowFactor = eased;
        return eased;
    }

    /// <summary>One step of the animation: the clock, and the value it gives written into the component.</summary>
    public abstract void TweenUpdate();

    /// <summary>Jumps to a place in the pass, from 0 to 1, and takes one step from there.</summary>
    public virtual void SetSchedule(float schedule)
    {
        RunTime = Math.Clamp(schedule, 0, 1) * Duration;
        TweenUpdate();
    }

    public virtual void SetStart()
    {
        RunTime = 0;
        TweenUpdate();
    }

    /// <summary>Jumps to the end of the pass and takes one step, which for a tween played once ends it.</summary>
    public virtual void SetEnd()
    {
        RunTime = Duration;
        TweenUpdate();
    }

    /// <summary>Plays forward from where the tween is.</summary>
    public virtual void Play()
    {
        SwitchOn();
        IsPlaying = true;
        IsPlayBackword = false;
    }

    /// <summary>Plays the whole pass backward, from its end.</summary>
    public virtual void PlayBackword()
    {
        SwitchOn();
        IsPlaying = true;
        IsPlayBackword = true;
        RunTime = Duration;
    }

    /// <summary>Turns back where the tween is; at its start, plays the whole pass backward.</summary>
    public virtual void PlayBackwordImmediately()
    {
        if (RunTime <= NoDuration)
            RunTime = Duration;
        SwitchOn();
        IsPlaying = true;
        IsPlayBackword = true;
    }

    public virtual void Pause() => IsPlaying = false;

    /// <summary>Switches the tween off and back to the start of its pass; the last value written stays.</summary>
    public virtual void Stop()
    {
        Enabled = false;

        // Only a tween played once waits again; the cycles of the others restart through here without a wait.
        DelayTimer = PlayType == PlayType.Once ? 0 : StartDelay;
        IsPlaying = false;
        IsPlayBackword = false;
        RunTime = 0;
    }

    public virtual void Restart()
    {
        Stop();
        Play();
    }

    /// <summary>Nothing calls this; it is kept for tweens that override it.</summary>
    public virtual void OnDestory()
    {
    }

    /// <summary>Puts the settings back to their defaults; the play state stays as it is.</summary>
    public virtual void Reset()
    {
        Target = SceneObject;
        PlayType = PlayType.Once;
        EaseType = EaseType.Linear;
        Curve = IdentityCurve();
        StartDelay = 0;
        DelayTimer = 0;
        IsDelay = false;
        AutoPlay = AutoPlayType.None;
        UpdateType = UpdateType.Frame;
        Duration = 1;
        TimeScale = true;
    }

    protected override void OnCreate()
    {
        Target = SceneObject;
        PlayCount = 0;
        if (Control != AUIControlType.None || Trigger != AUITriggerType.None)
            AutoPlay = AutoPlayType.None;
        else if (AutoPlay == AutoPlayType.Create)
            Play();
    }

    protected override void OnActivate()
    {
        if (AutoPlay == AutoPlayType.Enable && IsFreeToStart && !isSwitchingOn)
            Play();
    }

    protected override void OnBegin()
    {
        if (AutoPlay == AutoPlayType.Begin && IsFreeToStart)
            Play();
    }

    protected override void OnFrame() => StepIn(UpdateType.Frame);

    protected override void OnLateFrame() => StepIn(UpdateType.LateFrame);

    protected override void OnFixedStep() => StepIn(UpdateType.FixedStep);

    private bool IsFreeToStart => Control == AUIControlType.None && Trigger == AUITriggerType.None;

    private static AnimationCurve IdentityCurve() => new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>
    /// The curve at <paramref name="at"/>. Past an end of the pass it goes on along its end segment, so that an ease
    /// that overshoots still overshoots through a curve whose keys span only 0 to 1; a curve whose keys start late or
    /// end early holds its end keys beyond them, as it would alone.
    /// </summary>
    private static float Shape(AnimationCurve curve, float at)
    {
        var keys = curve.Keys;
        var (first, last) = (keys[0], keys[^1]);
        var beyond = (at < first.Time && first.Time <= 0) || (at > last.Time && last.Time >= 1);
        if (keys.Count < 2 || !beyond)
            return curve.Evaluate(at);

        var (from, to) = at < first.Time ? (first, keys[1]) : (keys[^2], last);
        var slope = to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
        var end = at < first.Time ? first : last;
        return end.Value + (at - end.Time) * slope;
    }

    /// <summary>Switching on would start a tween set to play when enabled; this play is the only start.</summary>
    private void SwitchOn()
    {
        isSwitchingOn = true;
        try
        {
            Enabled = true;
        }
        finally
        {
            isSwitchingOn = false;
        }
    }

    private void StepIn(UpdateType step)
    {
        if (IsPlaying && !IsInGroup && UpdateType == step)
            TweenUpdate();
    }

    /// <summary>A parameterless event raised when a tween starts or restarts.</summary>
    public sealed class OnStartEvent : CallList;

    /// <summary>A parameterless event raised when a tween stops, ends a cycle or finishes.</summary>
    public sealed class OnFinishEvent : CallList;
}
