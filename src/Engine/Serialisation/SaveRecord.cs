using System.Runtime.Serialization;

namespace NibbleNook.Engine.Serialisation;

/// <summary>One object's saved members: values by key, in the order in which they were added.</summary>
public sealed class SaveRecord
{
    private readonly OrderedDictionary<string, object> entries = [];

    public IReadOnlyList<KeyValuePair<string, object>> Entries => entries;

    /// <exception cref="SerializationException">The key is taken.</exception>
    public void Add(string key, object value)
    {
        if (!entries.TryAdd(key, value))
            throw new SerializationException($"Two members are saved under the key '{key}'.");
    }
}
