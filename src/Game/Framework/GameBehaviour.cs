using Quon.Util;

namespace NibbleNook.Framework;

/// <summary>
/// The base of the game's scene components. It keeps their declared event handlers registered and fills their
/// declared references, so an override of a lifecycle callback must call this class's.
/// </summary>
public abstract class GameBehaviour : Behaviour, IDespawnHandler
{
    private readonly Dictionary<Type, Routine> corDic = [];

    public EventRegister evnetListener => field ??= new EventRegister(this);

    /// <summary>Whether the handlers are registered only while the object is active, and not from creation on.</summary>
    protected virtual bool ListenEventOnlyActive => false;

    /// <inheritdoc cref="PoolSpawnManager.Spawn"/>
    public static SceneObject? Spawn(SceneObject? template, Transform? parent) =>
        PoolSpawnManager.Instance.Spawn(template, parent);

    public static SceneObject? Spawn(string path, Transform? parent) => Spawn(LoadAsset<SceneObject>(path), parent);

    /// <inheritdoc cref="PoolSpawnManager.DeSpawn"/>
    public static void DeSpawn(SceneObject? obj) => PoolSpawnManager.Instance.DeSpawn(obj);

    /// <inheritdoc cref="ResourcesManager.LoadAsset{T}"/>
    public static T? LoadAsset<T>(string path)
        where T : class => ResourcesManager.Instance.LoadAsset<T>(path);

    /// <inheritdoc cref="ConfigManager.GetConfig{T}"/>
    public static T? GetConfig<T>()
        where T : Config => Base.GetConfig<T>();

    public static void Dispatch<T>(T key, params object?[] args)
        where T : notnull => Base.Dispatch(key, args);

    public static void Log(object? message) => EngineLog.Info(message);

    public static void LogError(object? message) => EngineLog.Error(message);

    public virtual void OnDespawn() => DeRegisterEvent();

    public void RegisterEvent()
    {
        if (!ListenEventOnlyActive)
            evnetListener.Register();
    }

    public void DeRegisterEvent() => evnetListener.DeRegister();

    /// <summary>Calls an action after a delay in game time, and at the soonest in the next frame.</summary>
    public Routine DoAction(Action action, float delay) => this.ExecuteDelay(action, delay, timeScale: true);

    /// <summary>Calls an action after a delay, and then every <paramref name="repet"/> seconds until it returns true.</summary>
    public Routine DoRepet(Func<bool> action, float delay, float repet)
    {
        return StartRoutine(Repeat());

        IEnumerator<Wait> Repeat()
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            while (!action())
                yield return Wait.Seconds(repet);
        }
    }

    /// <summary>Starts a routine in place of the one that the same method made before, if that still runs.</summary>
    public void StartSingleRoutine(IEnumerator<Wait> routine)
    {
        var kind = routine.GetType();
        corDic.GetValueOrDefault(kind)?.Stop();
        corDic[kind] = StartRoutine(RunAndForget());

        IEnumerator<Wait> RunAndForget()
        {
            yield return Wait.For(routine);
            corDic.Remove(kind);
        }
    }

    protected override void OnCreate()
    {
        RegisterEvent();
        ViewContext.Inject(this);
    }

    protected override void OnActivate() => evnetListener.Register();

    protected override void OnDeactivate()
    {
        if (ListenEventOnlyActive)
            DeRegisterEvent();
    }

    protected override void OnDestroyed()
    {
        DeRegisterEvent();
        ViewContext.DeInject(this);
    }
}
