using System.Collections.Concurrent;

namespace NibbleNook.Engine.Serialisation;

/// <summary>What types and their libraries are called in a stream.</summary>
public static class StoredNames
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly ConcurrentDictionary<Type, string> Names = new();
    private static readonly ConcurrentDictionary<Type, string> Libraries = new();

    /// <summary>
    /// The name without its namespace, such as "Element+State", so that moving a class never harms a save. Only the
    /// platform's types keep theirs.
    /// </summary>
    public static string Of(Type type) => Names.GetOrAdd(type, static type =>
        type.IsConstructedGenericType ? $"{Of(type.GetGenericTypeDefinition())}[{ArgumentsOf(type)}]"
        : PlatformTypes.Contains(type) ? type.FullName!
        : type.DeclaringType is { } outer ? $"{Of(outer)}+{type.Name}"
        : type.Name);

    internal static string LibraryOf(Type type) => Libraries.GetOrAdd(type, static type => PlatformTypes.Contains(type)
        ? SystemLibrary
        : $"{type.Assembly.GetName().Name}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

    private static string ArgumentsOf(Type type) =>
        string.Join(',', type.GenericTypeArguments.Select(argument => $"[{Of(argument)}, {LibraryOf(argument)}]"));
}
