namespace NibbleNook.Framework;

/// <summary>Makes the calls that a template binds to it after a delay, and perhaps repeatedly.</summary>
public sealed class DelayAction : Behaviour
{
    public readonly CallList action = new();

    /// <summary>The seconds before each call.</summary>
    public float delay = 1;

    /// <summary>The repeats after the first call, over the component's whole life; below 0 they never end.</summary>
    public int repeat_time;

    public StartType type;

    private int num;

    public enum StartType
    {
        OnStart,
        OnActivate,

        /// <summary>When the component is switched off. An inactive object runs no routine.</summary>
        OnDeactivate,
    }

    /// <summary>Starts the delay anew.</summary>
    public void DoAction()
    {
        StopAction();
        StartRoutine(Loop());
    }

    public void StopAction() => StopAllRoutines();

    protected override void OnBegin() => StartIf(StartType.OnStart);

    protected override void OnActivate() => StartIf(StartType.OnActivate);

    protected override void OnDeactivate() => StartIf(StartType.OnDeactivate);

    private void StartIf(StartType moment)
    {
        if (type == moment)
            DoAction();
    }

    private IEnumerator<Wait> Loop()
    {
        for (; ; num++)
        {
            yield return Wait.Seconds(delay);
            action.Invoke();
            if (repeat_time >= 0 && num >= repeat_time)
                yield break;
        }
    }
}
