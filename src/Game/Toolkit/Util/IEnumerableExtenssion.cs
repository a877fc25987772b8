using System.Diagnostics.CodeAnalysis;

namespace Quon.Util;

/// <summary>Helpers for sequences. Those with a namesake in the standard library are called through the class.</summary>
public static class IEnumerableExtenssion
{
    public static bool Any<T>([NotNullWhen(true)] IEnumerable<T>? items) => items?.Any() == true;

    public static bool IsEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) => !Any(items);

    public static bool IsNotEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? items) => Any(items);

    /// <summary>The first item that matches.</summary>
    public static T? Has<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.FirstOrDefault(predicate);

    /// <summary>Every item that matches.</summary>
    public static List<T> Find<T>(IEnumerable<T> items, Func<T, bool> predicate) => [.. items.Where(predicate)];

    public static void ForEach<T>(this IEnumerable<T> items, Action<T>? action) => items.ForEach(_ => true, action);

    /// <summary>Does nothing without a selector or an action.</summary>
    public static void ForEach<T>(this IEnumerable<T> items, Func<T, bool>? selector, Action<T>? action)
    {
        if (selector is null || action is null)
            return;
        foreach (var item in items.Where(selector))
            action(item);
    }

    public static List<T> CopyToList<T>(this IEnumerable<T> items) => [.. items];

    public static T[] ToArray<T>(IEnumerable<T> items) => [.. items];
}
