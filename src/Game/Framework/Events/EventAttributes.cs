using System.Runtime.CompilerServices;

namespace NibbleNook.Framework.Events;

/// <summary>
/// Makes a method the handler of one key. It receives as many of the event's arguments as it has parameters, or all
/// of them if its one parameter is an array of objects. Subclasses inherit it unless it is private or overridden.
/// </summary>
/// <param name="eventType">A member of an enumeration, or a text.</param>
/// <param name="priority">Higher ones are called earlier.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class ListenEventTypeAttribute(
    object eventType, int priority = 0, [CallerFilePath] string path = "", [CallerLineNumber] int line = 0)
    : PlacedAttribute(path, line)
{
    public object EventType => eventType;

    public int Priority => priority;
}

/// <summary>Makes a method the handler of every member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class ListenAllEventAttribute(
    Type eventType, int priority = 0, [CallerFilePath] string path = "", [CallerLineNumber] int line = 0)
    : PlacedAttribute(path, line)
{
    public Type EventType => eventType;

    public int Priority => priority;
}

/// <summary>Marks an enumeration whose members are event keys.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class EventTag : Attribute;
