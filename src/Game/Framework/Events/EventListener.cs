/*
 * Keeps one dispatcher for each type of key and enters each new bus in a shared list, through
 * which one call can reach them all.
 */
using Quon.Util;

namespace NibbleNook.Framework.Events;

/// <summary>An event bus for local use, apart from the game's.</summary>
public sealed class EventListener : IDisposable
{
    /// <summary>
    /// Holds a reference to each bus, which therefore stays in memory until Dispose.
    /// </summary>
    private static readonly AppLocal<List<EventListener>> allListener = new(() => []);

    private readonly Dictionary<Type, EventDispatcher> dispatchers = [];

    public EventListener() => allListener.Value.Add(this);

    /// <summary>Dispatches on every local bus that has not been disposed of, the oldest first.</summary>
    public static void DispatchAllListener<T>(T key, params object?[] args)
        where T : notnull
    {
        // The copy lets a handler create or dispose of a bus meanwhile; one disposed of midway is
        // still called.
        foreach (var hub in allListener.Value.ToArray())
            hub.Dispatch(key, args);
    }

    public EventDispatcher GetDispatcher(Type keyType) => dispatchers.GetOrNew(keyType);

    public void AddListener<T>(T key, Delegate callback, int priority = 0)
        where T : notnull => GetDispatcher(typeof(T)).AddListener(key, callback.Target, callback.Method, priority);

    public void AddListener<T>(T key, object target, string methodName, int priority = 0)
        where T : notnull => GetDispatcher(typeof(T)).AddListener(key, target, methodName, priority);

    public void RemoveListener<T>(T key, object target, string name)
        where T : notnull => GetDispatcher(typeof(T)).RemoveListenner(key, target, name);

    /// <summary>
    /// The static type of the key picks the dispatcher, so an enumeration member passed as object
    /// misses handlers added under its own type.
    /// </summary>
    public void Dispatch<T>(T key, params object?[] args)
        where T : notnull => GetDispatcher(typeof(T)).Dispatch(key, args);

    /// <summary>
    /// Only leaves the shared list: the handlers stay, and a direct Dispatch still calls them.
    /// </summary>
    public void Dispose() => allListener.Value.Remove(this);
}
