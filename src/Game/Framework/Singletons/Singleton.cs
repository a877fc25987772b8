namespace NibbleNook.Framework.Singletons;

/// <summary>A service that is not a scene object, and that hears of every frame once the game is running.</summary>
public class Singleton
{
    /// <param name="time">The seconds since the frame before.</param>
    public virtual void Update(float time)
    {
    }
}

/// <summary>A singleton that is made on first use. The first object of its class becomes the instance.</summary>
public class Singleton<T> : Singleton
    where T : Singleton<T>, new()
{
    private static readonly AppLocal<T?> instance = new();

    protected Singleton()
        : this(mayRegister: true)
    {
    }

    /// <param name="mayRegister">False for an object that is made on a worker, which must leave the registry alone.</param>
    protected Singleton(bool mayRegister)
    {
        if (mayRegister && instance.Value is null)
            Instance = (T)this;
    }

    /// <summary>Setting it replaces the earlier instance, which is no longer updated.</summary>
    public static T Instance
    {
        get => instance.Value ??= SingletonManager.Instance.GetInstance<T>();
        set
        {
            SingletonManager.Instance.RelpaceSingleton(value);
            instance.Value = value;
        }
    }
}
