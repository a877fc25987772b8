namespace NibbleNook.Framework.Singletons;

/// <summary>The registry of singletons, which updates them in the order in which their classes first registered.</summary>
public sealed class SingletonManager
{
    private static readonly AppLocal<SingletonManager> instance = new(() => new SingletonManager());

    private readonly OrderedDictionary<Type, Singleton> instances = [];
    private readonly List<Singleton> list = [];

    public static SingletonManager Instance => instance.Value;

    public T GetInstance<T>()
        where T : Singleton, new() => (T?)instances.GetValueOrDefault(typeof(T)) ?? CreatInstance<T>();

    public T CreatInstance<T>()
        where T : Singleton, new() => new();

    public void RelpaceSingleton(Singleton singleton) => instances[singleton.GetType()] = singleton;

    /// <summary>Updates the singletons that were registered when the pass began.</summary>
    public void Update(float time)
    {
        list.Clear();
        list.AddRange(instances.Values);
        foreach (var singleton in list)
            singleton.Update(time);
    }
}
