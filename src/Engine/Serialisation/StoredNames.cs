namespace NibbleNook.Engine.Serialisation;

/// <summary>What types and their libraries are called in a stream.</summary>
public static class StoredNames
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Memo<Type, string> Names = new(static type =>
        type.IsConstructedGenericType ? $"{Of(type.GetGenericTypeDefinition())}[{ArgumentsOf(type)}]"
        : PlatformTypes.Contains(type) ? type.FullName!
        : type.DeclaringType is { } outer ? $"{Of(outer)}+{type.Name}"
        : type.Name);

    private static readonly Memo<Type, string> Libraries = new(static type => PlatformTypes.Contains(type)
        ? SystemLibrary
        : $"{type.Assembly.GetName().Name}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

    /// <summary>
    /// The name without its namespace, such as "Element+State", so that moving a class never harms a save. Only the
    /// platform's types keep theirs.
    /// </summary>
    public static string Of(Type type) => Names[type];

    internal static string LibraryOf(Type type) => Libraries[type];

    private static string ArgumentsOf(Type type) =>
        string.Join(',', type.GenericTypeArguments.Select(argument => $"[{Of(argument)}, {LibraryOf(argument)}]"));
}
