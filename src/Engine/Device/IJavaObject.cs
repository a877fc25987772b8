namespace NibbleNook.Engine.Device;

/// <summary>An object of the Java side: its methods and fields.</summary>
/// <remarks>Every call fails with <see cref="JavaException"/> when the member is missing or fails itself.</remarks>
public interface IJavaObject
{
    IJavaClass Class { get; }

    void Call(string method, params object?[] args);

    T Call<T>(string method, params object?[] args);

    T Get<T>(string field);

    void Set<T>(string field, T value);
}
