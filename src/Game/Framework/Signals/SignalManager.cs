namespace NibbleNook.Framework.Signals;

/// <summary>Hands out the one shared signal of each class.</summary>
public sealed class SignalManager : Singleton<SignalManager>
{
    private readonly Dictionary<Type, SignalBase> signals = [];

    public T GetSignal<T>()
        where T : SignalBase, new() => (T)(signals.GetValueOrDefault(typeof(T)) ?? (signals[typeof(T)] = new T()));
}
