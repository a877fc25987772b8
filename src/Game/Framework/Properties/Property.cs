namespace NibbleNook.Framework.Properties;

/// <summary>A saved value that announces its changes. Hooks and subscribers are not saved.</summary>
public sealed class Property<T> : ISaveable
{
    [Serialize("Value")] private T _value = default!;

    public Property()
    {
    }

    public Property(T value) => Value = value;

    private Property(SaveRecord record) => Extend.Deserialize(this, record);

    /// <summary>Raised first, with the old value and the new one, which is already stored.</summary>
    public event Action<T, T>? OnValueChange;

    public event Action<T>? OnChange;

    /// <summary>Changes each value that is about to be stored, once it has been found to differ.</summary>
    public Func<T, T>? Setter { get; set; }

    /// <summary>Changes the value as it is read, and the stored one before a new one is compared with it.</summary>
    public Func<T, T>? Getter { get; set; }

    /// <summary>Setting the value that it has does nothing, except that null never counts as unchanged.</summary>
    public T Value
    {
        get => Getter is null ? _value : Getter(_value);
        set
        {
            var old = _value = Value;
            if (old is not null && EqualityComparer<T>.Default.Equals(old, value))
                return;

            _value = Setter is null ? value : Setter(value);
            OnValueChange?.Invoke(old, _value);
            OnChange?.Invoke(_value);
        }
    }

    public static implicit operator T(Property<T> property) => property.Value;

    public override string ToString() => Value?.ToString() ?? "";

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
