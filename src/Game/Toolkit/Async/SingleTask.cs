namespace Quon.Async;

/// <summary>One step of an <see cref="AsyncTask{T}"/>: an action started once, and the condition that ends it.</summary>
public class SingleTask
{
    private bool _excute;

    public SingleTask()
        : this(null, null)
    {
    }

    /// <param name="action">What the step starts; nothing when null.</param>
    /// <param name="condition">When the step is done; at once when null.</param>
    public SingleTask(Action? action, Func<bool>? condition)
    {
        Action = action ?? (static () => { });
        Condition = condition ?? (static () => true);
    }

    public Action Action { get; }

    public Func<bool> Condition { get; }

    /// <summary>Starts the action, the first time only.</summary>
    public void Execute()
    {
        if (_excute)
            return;

        _excute = true;
        Action();
    }

    public bool Check() => Condition();
}
