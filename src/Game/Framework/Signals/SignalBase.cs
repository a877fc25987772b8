using System.Reflection;
using System.Runtime.ExceptionServices;

namespace NibbleNook.Framework.Signals;

/// <summary>One kind of notification, and the callbacks that want it. They must not change the list while it is raised.</summary>
public class SignalBase
{
    protected readonly Dictionary<Type, MethodInfo> events = [];

    private readonly List<Delegate?> handlers = [];

    public virtual void AddListener(Delegate? callback) => handlers.Add(callback);

    public virtual void RemoveListener(Delegate? callback) => handlers.Remove(callback);

    public virtual void Clear() => handlers.Clear();

    public virtual void Dispatch(object?[] args)
    {
        try
        {
            foreach (var callback in handlers)
                callback?.DynamicInvoke(args);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
