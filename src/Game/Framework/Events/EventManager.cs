namespace NibbleNook.Framework.Events;

/// <summary>The game's event bus. A key is a member of an enumeration or a text; handlers run at once.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dispatchers dispatchers = new();

    public EventDispatcher GetDispatcher(Type keyType) => dispatchers[keyType];

    public EventDispatcher GetDispatcher<T>() => dispatchers[typeof(T)];

    public void Dispatch<T>(T key, params object?[] args)
        where T : notnull => GetDispatcher<T>().Dispatch(key, args);
}

/// <summary>One dispatcher for each type of key, made when it is first asked for.</summary>
internal sealed class Dispatchers
{
    private readonly Dictionary<Type, EventDispatcher> byKeyType = [];

    public EventDispatcher this[Type keyType] => byKeyType.GetValueOrDefault(keyType) ?? (byKeyType[keyType] = new());
}
