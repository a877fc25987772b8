/*
 * Adds, looks up, filters and visits the entries of a Hashtable. Visiting and filtering go through
 * Entries, which turns the untyped enumeration into a sequence that the general sequence helpers
 * accept. That sequence reads the live table as it goes, so an action must not change the table it
 * walks.
 */
using System.Collections;

namespace Quon.Util;

// The untyped forms. They do not take the interface, or they would also catch every mistyped call on a typed dictionary.
public static partial class IDictionaryExtension
{
    public static bool TryAdd(this Hashtable map, object key, object? value)
    {
        if (map.Contains(key))
            return false;
        map.Add(key, value);
        return true;
    }

    public static void AddOrReplace(this Hashtable map, object key, object? value) => map[key] = value;

    public static Hashtable AddRange(this Hashtable map, IDictionary values, bool replaceExisted)
    {
        // The filter runs just before each write, so without replaceExisted a key that is already
        // there keeps its value.
        Entries(values).ForEach(entry => replaceExisted || !map.Contains(entry.Key), entry => map[entry.Key] = entry.Value);
        return map;
    }

    /// <summary>The default stands in only for a null key. A key that is not there gives null.</summary>
    public static object? GetValue(this Hashtable map, object? key, object? defaultValue = null) =>
        key is null ? defaultValue : map[key];

    public static object? GetOrAdd(this Hashtable map, object key, object? defaultValue)
    {
        if (map[key] is null)
            map.Add(key, defaultValue);
        return map[key];
    }

    /// <summary>
    /// Gives null for an empty map, and also when the value picked is null.
    /// </summary>
    public static object? Random(this Hashtable map) => map.Values.Cast<object?>().CopyToList().Random();

    public static void ForEach(this Hashtable map, Action<DictionaryEntry>? action) => Entries(map).ForEach(action);

    public static void ForEach(this Hashtable map, Func<DictionaryEntry, bool>? selector, Action<DictionaryEntry>? action) =>
        Entries(map).ForEach(selector, action);

    /// <summary>
    /// The cast to a nullable entry lets a search without a match give null; otherwise it would
    /// give a blank entry with a null key.
    /// </summary>
    public static DictionaryEntry? Find(this Hashtable map, Func<DictionaryEntry, bool>? selector) =>
        selector is null ? null : Entries(map).Where(selector).Cast<DictionaryEntry?>().FirstOrDefault();

    /// <summary>
    /// Without a selector the result is null, while a selector that matches nothing gives an empty
    /// table.
    /// </summary>
    public static Hashtable? FindAll(this Hashtable map, Func<object, object?, bool>? selector)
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
