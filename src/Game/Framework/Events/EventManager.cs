using Quon.Util;

namespace NibbleNook.Framework.Events;

/// <summary>The game's event bus. A key is a member of an enumeration or a text; handlers run at once.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<Type, EventDispatcher> dispatchers = [];

    public EventDispatcher GetDispatcher(Type keyType) => dispatchers.GetOrNew(keyType);

    public EventDispatcher GetDispatcher<T>() => GetDispatcher(typeof(T));

    public void Dispatch<T>(T key, params object?[] args)
        where T : notnull => GetDispatcher<T>().Dispatch(key, args);

    /// <inheritdoc cref="EventDispatcher.RemoveListeners"/>
    public void RemoveListeners(Predicate<object?> match)
    {
        foreach (var dispatcher in dispatchers.Values)
            dispatcher.RemoveListeners(match);
    }
}
