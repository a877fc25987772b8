/*
 * Compares each new value with the old and raises the change event only if they differ; the
 * generic class adds typed access to the same stored value.
 */
namespace NibbleNook.Framework.Events;

/// <summary>A value that is not saved, and that announces its changes.</summary>
public class EventProperty(object? initial = null)
{
    public event Action<object?>? OnValueChange;

    public object? Value
    {
        get;
        set
        {
            if (Equals(field, value))
                return;
            // Stored before the event, so that handlers reading Value see the new one.
            field = value;
            OnValueChange?.Invoke(value);
        }
    } = initial;
}

/// <inheritdoc/>
public class EventProperty<T> : EventProperty
{
    /// <summary>
    /// Relays the base event, so a change made through the untyped Value also reaches typed
    /// handlers.
    /// </summary>
    public EventProperty(T value)
        : base(value) => base.OnValueChange += _ => OnValueChange?.Invoke(Value);

    public new event Action<T>? OnValueChange;

    public new T Value
    {
        get => (T)base.Value!;
        set => base.Value = value;
    }
}
