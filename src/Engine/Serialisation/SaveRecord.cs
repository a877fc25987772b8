using System.Runtime.Serialization;

namespace NibbleNook.Engine.Serialisation;

/// <summary>One object's saved members: values by key, in the order in which they were added.</summary>
public sealed class SaveRecord
{
    /// <summary>A stream spells a key once and may use it for any number of objects.</summary>
    private const int MaxKeyLength = 200;

    private readonly OrderedDictionary<string, object> entries = [];

    public IReadOnlyList<KeyValuePair<string, object>> Entries => entries;

    /// <exception cref="SerializationException">The key is taken, or too long.</exception>
    public void Add(string key, object value)
    {
        if (key.Length > MaxKeyLength)
            throw new SerializationException("A member's key is too long.");
        if (!entries.TryAdd(key, value))
            throw new SerializationException($"Two members are saved under the key '{key}'.");
    }
}
