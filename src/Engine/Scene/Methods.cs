using System.Reflection;

namespace NibbleNook.Engine.Scene;

/// <summary>Finds and calls methods by name, for messages, bindings and animation events.</summary>
internal static class Methods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Memo<(Type, string), MethodInfo[]> Known = new(static key =>
    [
        .. Lineage(key.Item1).SelectMany(type => type.GetMethods(Declared)
            .Where(method => method.Name == key.Item2 && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .OrderBy(method => method.ToString(), StringComparer.Ordinal)),
    ]);

    /// <summary>The methods of that name with at most one parameter, private ones included, nearest class first.</summary>
    public static MethodInfo[] Named(Type type, string name) => Known[(type, name)];

    /// <summary>The method that takes this argument or, failing that, one that takes none.</summary>
    public static MethodInfo? FindFor(Type type, string name, object? argument) =>
        FindTaking(type, name, argument?.GetType());

    /// <inheritdoc cref="FindFor"/>
    public static MethodInfo? FindTaking(Type type, string name, Type? argument)
    {
        var named = Named(type, name);
        return Array.Find(named, method => ParameterOf(method)?.IsAssignableFrom(argument) == true)
            ?? Array.Find(named, method => ParameterOf(method) is null);
    }

    public static Type? ParameterOf(MethodInfo method) => method.GetParameters().FirstOrDefault()?.ParameterType;

    public static object? Invoke(MethodInfo method, object target, object? argument) => method.Invoke(
        target, BindingFlags.DoNotWrapExceptions, null, ParameterOf(method) is null ? null : [argument], null);

    /// <summary>The type and its bases, nearest first.</summary>
    public static IEnumerable<Type> Lineage(Type type)
    {
        for (var at = type; at is not null; at = at.BaseType)
            yield return at;
    }
}
