using Quon.Common;

namespace Quon.Util;

/// <summary>Helpers for lists. What is not there comes back as the type's default.</summary>
public static class IListExtension
{
    /// <returns>False when the list has the item already.</returns>
    public static bool AddNotRepeat<T>(this IList<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    /// <summary>The value itself, if the list has an equal one.</summary>
    public static T? TryGetValue<T>(this IList<T> list, T value) => list.Contains(value) ? value : default;

    public static T? GetAndRemove<T>(this IList<T> list, T value) => value is not null && list.Remove(value) ? value : default;

    /// <summary>The item at an index. What is removed is the first that equals it, which may be an earlier one.</summary>
    public static T? GetAndRemove<T>(this IList<T> list, int index)
    {
        if (index >= list.Count)
            return default;
        var item = list[index];
        list.Remove(item);
        return item;
    }

    /// <summary>Called through the class: <c>list.First()</c> is the standard library's, which fails on an empty list.</summary>
    public static T? First<T>(IList<T>? list) => list.IsEmpty() ? default : list[0];

    /// <inheritdoc cref="First"/>
    public static T? Last<T>(IList<T>? list) => list.IsEmpty() ? default : list[^1];

    public static T? Before<T>(this IList<T> list, T item) => list.ElementAtOrDefault(list.IndexOf(item) - 1);

    public static T? After<T>(this IList<T> list, T item) =>
        list.IndexOf(item) is >= 0 and var index ? list.ElementAtOrDefault(index + 1) : default;

    public static T? Random<T>(this IList<T> list) => list.Count == 0 ? default : list[RandUtil.RandInt(0, list.Count)];

    /// <summary>Items at random places. Even with repeats, the list must have as many as are wanted.</summary>
    public static List<T> Random<T>(this IList<T> list, int count, bool allowRepeat)
    {
        if (list.Count < count)
            Error.OnError(new IndexOutOfRangeException());
        return RandUtil.RandIntList(0, list.Count - 1, count, allowRepeat).ConvertAll(index => list[index]);
    }

    /// <summary>Shuffles the list in place.</summary>
    public static IList<T> RandSort<T>(this IList<T> list)
    {
        RandUtil.ListToRand(list);
        return list;
    }

    /// <summary>Moves an item towards the front, unless there is not room for the whole step.</summary>
    public static bool MoveUp<T>(this IList<T>? list, T item, int step) => step > 0 && Move(list, item, -step);

    /// <summary>Moves an item towards the end, unless there is not room for the whole step.</summary>
    public static bool MoveDown<T>(this IList<T>? list, T item, int step) => step > 0 && Move(list, item, step);

    public static Dictionary<TKey, T> ToDictionary<TKey, T>(IList<T> list, Func<T, TKey> getKeyFunc)
        where TKey : notnull => list.ToDictionary(getKeyFunc);

    private static bool Move<T>(IList<T>? list, T item, int offset)
    {
        if (list?.IndexOf(item) is not (>= 0 and var from) || (uint)(from + offset) >= list.Count)
            return false;
        list.RemoveAt(from);
        list.Insert(from + offset, item);
        return true;
    }
}
