using System.Reflection;
using Quon.Util;

namespace NibbleNook.Framework.Events;

/// <summary>The handlers of every key of one type.</summary>
public sealed class EventDispatcher
{
    private const int SlowMilliseconds = 100;

    private readonly Dictionary<object, EventList> events = [];

    /// <exception cref="MissingMethodException">The target has no such method.</exception>
    /// <exception cref="AmbiguousMatchException">It has several.</exception>
    public static MethodInfo GetMethodInfo(object target, string name) =>
        target.GetType().GetMethod(name, TypeExtend.VisibleMembers)
        ?? throw new MissingMethodException(target.GetType().Name, name);

    /// <summary>Adds a handler. One that is added twice is called twice.</summary>
    public void AddListener(object key, object? target, MethodInfo handler, int priority) =>
        events.GetOrNew(key).Add(new EventData(target, handler, priority));

    public void AddListener(object key, object target, string methodName, int priority) =>
        AddListener(key, target, GetMethodInfo(target, methodName), priority);

    public void RemoveListenner(object key, object? target, MethodInfo handler) => events.GetValueOrDefault(key)
        ?.RemoveAll(entry => Equals(entry.obj, target) && entry.methodInfo.HasSameMetadataDefinitionAs(handler));

    public void RemoveListenner(object key, object target, string methodName) =>
        RemoveListenner(key, target, GetMethodInfo(target, methodName));

    public void RemoveAllListener(object target) => RemoveListeners(target.Equals);

    /// <summary>Removes every handler of the objects that match.</summary>
    public void RemoveListeners(Predicate<object?> match)
    {
        Predicate<EventData> isTheirs = entry => match(entry.obj);
        foreach (var list in events.Values)
            list.RemoveAll(isTheirs);
    }

    /// <summary>
    /// Calls the handlers that the key has now, until one returns true: the highest priority first, and among equals
    /// the one that was added last. A handler's fault ends the dispatch and reaches the caller.
    /// </summary>
    public void Dispatch(object key, object?[] args)
    {
        if (!events.TryGetValue(key, out var list))
            return;

        var limit = int.MaxValue;
        TimeManager.Instance.StartWatch();
        try
        {
            list.CallAll(args);
            limit = SlowMilliseconds;
        }
        finally
        {
            // A failed dispatch is not reported as slow, but its watch must not be left for an outer one to stop.
            TimeManager.Instance.StopWatch(key.ToString()!, limit);
        }
    }

    private sealed class EventList
    {
        private readonly List<EventData> events = [];

        /// <summary>Replaced and never changed, so that a running dispatch keeps the order that it began with.</summary>
        private EventData[]? callOrder;

        public void Add(EventData entry)
        {
            events.Add(entry);
            callOrder = null;
        }

        public void RemoveAll(Predicate<EventData> match)
        {
            if (events.RemoveAll(match) > 0)
                callOrder = null;
        }

        public void CallAll(object?[] args)
        {
            foreach (var entry in callOrder ??= [.. events.OrderBy(entry => entry.priority).Reverse()])
            {
                if (entry.IsOrphan)
                    RemoveAll(static other => other.IsOrphan);
                else if (entry.Call(args) is true)
                    return;
            }
        }
    }

    private sealed record EventData(object? obj, MethodInfo methodInfo, int priority)
    {
        private readonly ParameterInfo[] parameters = methodInfo.GetParameters();

        public bool IsOrphan => obj is SceneItem item && !item.IsAlive();

        public object? Call(object?[] args)
        {
            ProfilerSample.BeginSample(methodInfo.Name);
            var result = methodInfo.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, Fit(args), null);
            ProfilerSample.EndSample();
            return result;
        }

        /// <summary>Drops surplus arguments and adds nulls, which reach a number or a flag as zero or false.</summary>
        private object?[] Fit(object?[] args)
        {
            if (parameters is [var only] && only.ParameterType == typeof(object[]))
                return [args];
            if (parameters.Length == 0)
                return [];

            Array.Resize(ref args, parameters.Length);
            return args;
        }
    }
}
