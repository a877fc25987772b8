namespace NibbleNook.Framework.Singletons;

/// <summary>A singleton that keeps its parts by key.</summary>
public class Manager<T> : Singleton<T>
    where T : Manager<T>, new()
{
    protected readonly Dictionary<object, object> modules = [];
}
