using System.Collections;
using System.Runtime.CompilerServices;

namespace Quon.Util;

// The untyped forms. Most dictionaries are of both kinds, so where a call could mean either, these give way.
public static partial class IDictionaryExtension
{
    [OverloadResolutionPriority(-1)]
    public static bool TryAdd(IDictionary map, object key, object? value)
    {
        if (map.Contains(key))
            return false;
        map.Add(key, value);
        return true;
    }

    [OverloadResolutionPriority(-1)]
    public static void AddOrReplace(this IDictionary map, object key, object? value) => map[key] = value;

    [OverloadResolutionPriority(-1)]
    public static IDictionary AddRange(this IDictionary map, IDictionary values, bool replaceExisted)
    {
        values.ForEach(entry => replaceExisted || !map.Contains(entry.Key), entry => map[entry.Key] = entry.Value);
        return map;
    }

    /// <summary>The default stands in only for a null key. A key that is not there gives null.</summary>
    [OverloadResolutionPriority(-1)]
    public static object? GetValue(this IDictionary map, object? key, object? defaultValue = null) =>
        key is null ? defaultValue : map[key];

    [OverloadResolutionPriority(-1)]
    public static object? GetOrAdd(this IDictionary map, object key, object? defaultValue)
    {
        if (map[key] is null)
            map.Add(key, defaultValue);
        return map[key];
    }

    [OverloadResolutionPriority(-1)]
    public static object? Random(this IDictionary map) => map.Values.Cast<object?>().CopyToList().Random();

    [OverloadResolutionPriority(-1)]
    public static void ForEach(this IDictionary map, Action<DictionaryEntry>? action) => Entries(map).ForEach(action);

    [OverloadResolutionPriority(-1)]
    public static void ForEach(this IDictionary map, Func<DictionaryEntry, bool>? selector, Action<DictionaryEntry>? action) =>
        Entries(map).ForEach(selector, action);

    [OverloadResolutionPriority(-1)]
    public static DictionaryEntry? Find(this IDictionary map, Func<DictionaryEntry, bool>? selector) =>
        selector is null ? null : Entries(map).Where(selector).Cast<DictionaryEntry?>().FirstOrDefault();

    [OverloadResolutionPriority(-1)]
    public static Hashtable? FindAll(this IDictionary map, Func<object, object?, bool>? selector)
    {
        if (selector is null)
            return null;
        var found = new Hashtable();
        map.ForEach(entry => selector(entry.Key, entry.Value), entry => found.Add(entry.Key, entry.Value));
        return found;
    }

    private static IEnumerable<DictionaryEntry> Entries(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
            yield return entry;
    }
}
