using System.Reflection;

namespace NibbleNook.Engine.Assets;

/// <summary>
/// A member that templates may set and copies inherit: a public field, or a public property with a value of
/// its own and a public setter. The stored value is written directly, so no setter sees a half-built object.
/// </summary>
internal sealed record Setting(MemberInfo Member, FieldInfo Storage)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Memo<Type, Setting[]> Known = new(static type =>
    [
        .. Methods.Lineage(type)
            .SelectMany(level => level.GetMembers(Declared | BindingFlags.Public))
            .Select(member => StorageOf(member) is { } storage ? new Setting(member, storage) : null)
            .OfType<Setting>()
            .Where(setting => CanHold(setting.Type)),
    ]);

    public string Name => Member.Name;

    public Type Type => Storage.FieldType;

    public static Setting[] AllOf(Type type) => Known[type];

    public static bool IsInline(Type type) => type.IsDefined(typeof(InlineAttribute));

    /// <summary>Whether a value of this type points at an object or a component.</summary>
    public static bool IsReference(Type type) => type.IsAssignableTo(typeof(SceneItem));

    /// <summary>The type of an array's or a list's items; null for any other type.</summary>
    public static Type? ItemType(Type type) => type.IsArray ? type.GetElementType() : Arguments(type, typeof(List<>))?[0];

    /// <summary>A dictionary's key and value types; null for any other type.</summary>
    public static Type[]? EntryTypes(Type type) =>
        Arguments(type, typeof(Dictionary<,>)) ?? (type.BaseType is { } above ? EntryTypes(above) : null);

    public object? Get(object owner) => Storage.GetValue(owner);

    public void Set(object owner, object? value) => Storage.SetValue(owner, value);

    private static Type[]? Arguments(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type.GenericTypeArguments : null;

    private static FieldInfo? StorageOf(MemberInfo member) => member switch
    {
        FieldInfo field when !field.IsInitOnly || IsCallList(field.FieldType) => field,
        PropertyInfo property when property.GetSetMethod() is not null || IsCallList(property.PropertyType) =>
            property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared | BindingFlags.NonPublic),
        _ => null,
    };

    private static bool IsCallList(Type type) => type.IsAssignableTo(typeof(CallListBase));

    private static bool CanHold(Type type) =>
        IsReference(type) || IsCallList(type) || IsInline(type) || ValueParser.CanParse(type) ||
        (ItemType(type) is { } item && CanHold(item)) ||
        (EntryTypes(type) is { } entry && entry.All(CanHold));
}
