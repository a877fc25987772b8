namespace Quon;

/// <summary>The base of a component that exists at most once. The first wins; a later one destroys its own object.</summary>
public abstract class BehaviourSingleton<T> : Behaviour
    where T : BehaviourSingleton<T>
{
    private static readonly AppLocal<T?> Instance = new();
    private static readonly AppLocal<bool> _isAppQuiting = new();

    /// <summary>The instance, found or created if need be; null for good once it has been destroyed.</summary>
    public static T? Ins
    {
        get
        {
            if (_isAppQuiting.Value)
                return null;
            if (!Instance.Value.IsAlive())
                Instance.Value = Scenes.FindComponent<T>() ?? new SceneObject().AddComponent<T>();
            return Instance.Value;
        }
    }

    protected override void OnCreate()
    {
        // An object created just before this one may already have found it through Ins.
        if (Instance.Value.IsAlive() && Instance.Value != this)
            SceneObject.Destroy();
        else
            Instance.Value = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (Instance.Value != this)
            return;
        Instance.Value = null;
        _isAppQuiting.Value = true;
    }
}
