using System.Reflection;

namespace NibbleNook.Engine.Scene;

/// <summary>
/// An event that templates can bind methods to. Bindings come first and survive a copy of the object;
/// listeners that code adds belong to this instance alone.
/// </summary>
public abstract class CallListBase
{
    internal List<Binding> Bindings { get; } = [];

    /// <summary>The type of the value that the event carries, if any.</summary>
    internal virtual Type? ValueType => null;

    private protected void InvokeBindings(object? value)
    {
        foreach (var binding in Bindings)
        {
            if (binding.Target.IsAlive())
                EngineLog.Guard(() => Methods.Invoke(binding.Method, binding.Target, binding.Argument ?? value));
        }
    }

    /// <param name="Target">Whose method is called.</param>
    /// <param name="Method">The method.</param>
    /// <param name="Argument">What it is given in place of the event's value.</param>
    internal sealed record Binding(SceneItem Target, MethodInfo Method, object? Argument);
}

/// <inheritdoc/>
/// <remarks>A component may name its own kinds of event by deriving from it.</remarks>
public class CallList : CallListBase
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void RemoveListeners() => listeners = null;

    public void Invoke()
    {
        InvokeBindings(null);
        EngineLog.GuardEach(listeners);
    }
}

/// <inheritdoc/>
public sealed class CallList<T> : CallListBase
{
    private Action<T>? listeners;

    internal override Type ValueType => typeof(T);

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void RemoveListeners() => listeners = null;

    public void Invoke(T value)
    {
        if (Bindings.Count > 0)
            InvokeBindings(value);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(listener, value);
    }
}
