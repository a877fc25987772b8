using System.Collections.Concurrent;

namespace NibbleNook.Engine;

/// <summary>
/// The answers of one function, each worked out on first use and kept for the whole process. Keep one in a static
/// read-only field for what follows from the code or the machine alone, and so is the same for every application;
/// whatever an application may change lives in an <see cref="AppLocal{T}"/> instead. Any thread may ask.
/// </summary>
/// <param name="work">Gives the answer for a key. It may run more than once for a key asked on two threads at once.</param>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> work)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> answers = new();

    public TValue this[TKey key] => answers.GetOrAdd(key, work);
}
