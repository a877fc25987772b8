namespace NibbleNook.Engine.Device;

/// <summary>A Java class: its constructors, static methods and static fields.</summary>
/// <remarks>Every call fails with <see cref="JavaException"/> when the member is missing or fails itself.</remarks>
public interface IJavaClass
{
    string Name { get; }

    IJavaObject New(params object?[] args);

    void CallStatic(string method, params object?[] args);

    T CallStatic<T>(string method, params object?[] args);

    T GetStatic<T>(string field);

    void SetStatic<T>(string field, T value);
}
