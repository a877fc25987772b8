using System.Globalization;
using System.Reflection;

namespace Quon.Util;

/// <summary>Conversion, and access to members by name. A member that is not there reads as null and ignores writes.</summary>
public static class ObjectExtension
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Converts between numbers, texts and flags in the invariant culture.</summary>
    /// <returns>The type's default when that cannot be done.</returns>
    public static T? CastType<T>(this object? obj)
    {
        try
        {
            return obj switch
            {
                null => default,
                T same => same,
                _ => (T)Convert.ChangeType(obj, typeof(T), CultureInfo.InvariantCulture),
            };
        }
        catch (Exception fault) when (fault is InvalidCastException or FormatException or OverflowException)
        {
            return default;
        }
    }

    public static object? GetField(this object obj, string fieldName) =>
        obj.GetType().GetField(fieldName, AnyInstance)?.GetValue(obj);

    public static void SetField(this object obj, string fieldName, object? value) =>
        obj.GetType().GetField(fieldName, AnyInstance)?.SetValue(obj, value);

    public static object? GetProperty(this object obj, string propertyName) =>
        obj.GetType().GetProperty(propertyName, AnyInstance)?.GetValue(obj);

    public static void SetProperty(this object obj, string propertyName, object? value) =>
        obj.GetType().GetProperty(propertyName, AnyInstance)?.SetValue(obj, value);

    /// <exception cref="AmbiguousMatchException">Several methods have that name.</exception>
    public static object? InvokeMethod(this object obj, string methodName, params object?[] param) =>
        obj.GetType().GetMethod(methodName, AnyInstance)?.Invoke(obj, param);
}
