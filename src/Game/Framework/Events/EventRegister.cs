using System.Reflection;

namespace NibbleNook.Framework.Events;

/// <summary>Puts all of one object's declared handlers on the event bus, and takes them off again.</summary>
public sealed class EventRegister(object listener)
{
    private static readonly Memo<Type, Declaration[]> maps = new(Collect);

    private readonly HashSet<EventDispatcher> registered = [];

    public bool isRegister { get; private set; }

    /// <summary>Does nothing while the object is registered.</summary>
    public void Register()
    {
        if (isRegister)
            return;

        isRegister = true;
        foreach (var (key, handler, priority) in maps[listener.GetType()])
        {
            var dispatcher = EventManager.Instance.GetDispatcher(key.GetType());
            dispatcher.AddListener(key, listener, handler, priority);
            registered.Add(dispatcher);
        }
    }

    /// <summary>Also removes what the object added by name, for the types of key that it has declarations for.</summary>
    public void DeRegister()
    {
        isRegister = false;
        foreach (var dispatcher in registered)
            dispatcher.RemoveAllListener(listener);
        registered.Clear();
    }

    private static Declaration[] Collect(Type type)
    {
        var oneKey =
            from method in TypeExtend.GetMethodsIsDefined<ListenEventTypeAttribute>(type, TypeExtend.VisibleMembers)
            from declared in method.Value
            select new Declaration(declared.EventType, method.Key, declared.Priority);
        var allKeys =
            from method in TypeExtend.GetMethodsIsDefined<ListenAllEventAttribute>(type, TypeExtend.VisibleMembers)
            from declared in method.Value
            where declared.EventType.IsEnum
            from key in Enum.GetValues(declared.EventType).Cast<object>().Distinct()
            select new Declaration(key, method.Key, declared.Priority);
        return [.. oneKey, .. allKeys];
    }

    private readonly record struct Declaration(object Key, MethodInfo Handler, int Priority);
}
