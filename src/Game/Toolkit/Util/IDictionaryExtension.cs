/*
 * Adds, looks up and filters the entries of typed dictionaries. ForEach, Find and FindAll share
 * Matching, which yields pairs lazily from the live map, so an action must not add to the map it
 * walks. The adding methods change the given map in place, whereas FindAll fills a new dictionary.
 */
namespace Quon.Util;

/// <summary>Helpers for dictionaries. Those that take a selector or an action do nothing without one.</summary>
public static partial class IDictionaryExtension
{
    public static void Add<K, V>(this IDictionary<K, V> map, KeyValuePair<K, V> pair) => map.Add(pair.Key, pair.Value);

    public static bool TryAdd<K, V>(this IDictionary<K, V> map, KeyValuePair<K, V> pair) => TryAdd(map, pair.Key, pair.Value);

    /// <summary>
    /// Not an extension itself, so that it does not compete with the standard library's TryAdd in
    /// calls on a map.
    /// </summary>
    public static bool TryAdd<K, V>(IDictionary<K, V> map, K key, V value) => CollectionExtensions.TryAdd(map, key, value);

    public static void AddOrReplace<K, V>(this IDictionary<K, V> map, K key, V value) => map[key] = value;

    public static IDictionary<K, V> AddRange<K, V>(
        this IDictionary<K, V> map, IEnumerable<KeyValuePair<K, V>> pairs, bool replaceExisted)
    {
        // Each key is tested just before its write, so of the pairs (a, 1) and (a, 2) the first
        // wins without replaceExisted and the last wins with it.
        pairs.ForEach(pair => replaceExisted || !map.ContainsKey(pair.Key), pair => map[pair.Key] = pair.Value);
        return map;
    }

    /// <summary>
    /// A key stored with a null value gives that null, not the default.
    /// </summary>
    public static V? GetValue<K, V>(this IDictionary<K, V> map, K? key, V? defaultValue = default) =>
        key is not null && map.TryGetValue(key, out var value) ? value : defaultValue;

    public static V GetOrAdd<K, V>(this IDictionary<K, V> map, K key, V defaultValue) =>
        TryAdd(map, key, defaultValue) ? defaultValue : map[key];

    /// <summary>Like <c>GetOrAdd</c>, with a new value that is made only if the key is missing.</summary>
    public static V GetOrNew<K, V>(this IDictionary<K, V> map, K key)
        where V : new() => map.TryGetValue(key, out var value) ? value : map[key] = new V();

    public static V? Random<K, V>(this IDictionary<K, V> map) => map.Values.CopyToList().Random();

    /// <summary>
    /// Needs a selector that accepts everything, since a null one matches nothing.
    /// </summary>
    public static void ForEach<K, V>(this IDictionary<K, V> map, Action<K, V>? action) => map.ForEach((_, _) => true, action);

    public static void ForEach<K, V>(this IDictionary<K, V> map, Func<K, V, bool>? selector, Action<K, V>? action)
    {
        if (action is not null)
            Matching(map, selector).ForEach(pair => action(pair.Key, pair.Value));
    }

    /// <summary>
    /// The cast to a nullable pair makes a search without a match give null, not a default pair.
    /// </summary>
    public static KeyValuePair<K, V>? Find<K, V>(this IDictionary<K, V> map, Func<K, V, bool>? selector) =>
        Matching(map, selector).Cast<KeyValuePair<K, V>?>().FirstOrDefault();

    public static Dictionary<K, V>? FindAll<K, V>(this IDictionary<K, V> map, Func<K, V, bool>? selector)
        where K : notnull => selector is null ? null : new Dictionary<K, V>(Matching(map, selector));

    private static IEnumerable<KeyValuePair<K, V>> Matching<K, V>(IDictionary<K, V> map, Func<K, V, bool>? selector) =>
        selector is null ? [] : map.Where(pair => selector(pair.Key, pair.Value));
}
