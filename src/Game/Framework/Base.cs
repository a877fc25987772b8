/*
 * Gives derived classes short calls to the singleton managers of configs, modules and events, and
 * holds no state itself. The static methods need no instance, while a listener is registered for
 * the object that adds it.
 */
namespace NibbleNook.Framework;

/// <summary>The root of the game's data classes, with shortcuts to tables, modules and events.</summary>
public abstract class Base
{
    /// <inheritdoc cref="ConfigManager.GetConfig{T}"/>
    public static T? GetConfig<T>()
        where T : Config => ConfigManager.Instance.GetConfig<T>();

    public static T GetModule<T>()
        where T : Module => ModuleManager.Instance.GetModule<T>();

    public static void Dispatch<T>(T key, params object?[] args)
        where T : notnull => EventManager.Instance.Dispatch(key, args);

    public void AddListener<T>(T key, string methodName)
        where T : notnull => EventManager.Instance.GetDispatcher<T>().AddListener(key, this, methodName, 0);

    /// <summary>
    /// T selects the dispatcher, so it must be the same key type as in AddListener.
    /// </summary>
    public void RemoveListener<T>(T key, string methodName)
        where T : notnull => EventManager.Instance.GetDispatcher<T>().RemoveListenner(key, this, methodName);
}
