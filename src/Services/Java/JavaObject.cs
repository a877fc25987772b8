namespace NibbleNook.Services.Java;

/// <summary>An object of our own Java side, with the C# value that it stands for.</summary>
public sealed class JavaObject : IJavaObject
{
    private readonly JavaClass type;
    private readonly Dictionary<string, JavaClass.Slot> fields;

    public JavaObject(JavaClass type, object? value)
    {
        this.type = type;
        Value = value;
        fields = type.MakeFields();
    }

    public IJavaClass Class => type;

    /// <summary>A string's text, an array's items, or whatever the class keeps behind its objects.</summary>
    public object? Value { get; }

    public void Call(string method, params object?[] args) => type.CallOn(this, method, args, result: null);

    public T Call<T>(string method, params object?[] args) => (T)type.CallOn(this, method, args, typeof(T))!;

    public T Get<T>(string field) => type.Read<T>(fields, field);

    public void Set<T>(string field, T value) => type.Write(fields, field, value);

    public override string ToString() => Value?.ToString() ?? type.Name;
}
