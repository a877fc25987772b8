/*
 * Notifies two separate groups of callbacks: listeners, kept in the base class's list, and
 * subscribers to the handler event. Each typed Dispatch packs its arguments into an array for the
 * base, which invokes the listeners late-bound, and then raises handler directly. The classes
 * differ only in their number of arguments, from none to four.
 */
namespace NibbleNook.Framework.Signals;

/// <summary>A signal with typed arguments. Its listeners are called first, and then its subscribers.</summary>
public class Signal : SignalBase
{
    public event Action? handler;

    /// <summary>
    /// The base prefix selects the Delegate overload; without it the call would choose this method
    /// again and recurse without end.
    /// </summary>
    public void AddListener(Action? callback) => base.AddListener(callback);

    /// <summary>
    /// Drops one matching entry, so a callback that was added twice is still called once.
    /// </summary>
    public void RemoveListener(Action? callback) => base.RemoveListener(callback);

    public override void Clear()
    {
        base.Clear();
        // The base empties only its own listener list, so the subscribers have to be dropped here.
        handler = null;
    }

    public void Dispatch()
    {
        // An exception from a listener leaves the method here, before the subscribers are reached.
        base.Dispatch([]);
        handler?.Invoke();
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T> : SignalBase
{
    public event Action<T>? handler;

    public void AddListener(Action<T>? callback) => base.AddListener(callback);

    public void RemoveListener(Action<T>? callback) => base.RemoveListener(callback);

    public override void Clear()
    {
        base.Clear();
        handler = null;
    }

    public void Dispatch(T a1)
    {
        base.Dispatch([a1]);
        handler?.Invoke(a1);
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T, T2> : SignalBase
{
    public event Action<T, T2>? handler;

    public void AddListener(Action<T, T2>? callback) => base.AddListener(callback);

    public void RemoveListener(Action<T, T2>? callback) => base.RemoveListener(callback);

    public override void Clear()
    {
        base.Clear();
        handler = null;
    }

    public void Dispatch(T a1, T2 a2)
    {
        base.Dispatch([a1, a2]);
        handler?.Invoke(a1, a2);
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T, T2, T3> : SignalBase
{
    public event Action<T, T2, T3>? handler;

    public void AddListener(Action<T, T2, T3>? callback) => base.AddListener(callback);

    public void RemoveListener(Action<T, T2, T3>? callback) => base.RemoveListener(callback);

    public override void Clear()
    {
        base.Clear();
        handler = null;
    }

    public void Dispatch(T a1, T2 a2, T3 a3)
    {
        base.Dispatch([a1, a2, a3]);
        handler?.Invoke(a1, a2, a3);
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T, T2, T3, T4> : SignalBase
{
    public event Action<T, T2, T3, T4>? handler;

    public void AddListener(Action<T, T2, T3, T4>? callback) => base.AddListener(callback);

    public void RemoveListener(Action<T, T2, T3, T4>? callback) => base.RemoveListener(callback);

    public override void Clear()
    {
        base.Clear();
        handler = null;
    }

    public void Dispatch(T a1, T2 a2, T3 a3, T4 a4)
    {
        // Listeners receive the elements by position, so the array must keep the parameter order.
        base.Dispatch([a1, a2, a3, a4]);
        handler?.Invoke(a1, a2, a3, a4);
    }
}
