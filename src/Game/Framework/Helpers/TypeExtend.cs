using System.Reflection;

namespace NibbleNook.Framework.Helpers;

/// <summary>
/// Finds the game's classes and their declarations. Classes come in the order of their names. Members come class by
/// class from the most derived, in the order of their source, and count only with the attributes written on them.
/// </summary>
public static class TypeExtend
{
    public const BindingFlags VisibleMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags OwnMembers = VisibleMembers | BindingFlags.DeclaredOnly;

    public static readonly Assembly assembly = typeof(TypeExtend).Assembly;
    public static readonly IReadOnlyList<Type> types = TypesOf(assembly);

    /// <summary>Every class that derives from or implements a type, abstract ones included.</summary>
    public static List<Type> GetSubTypes(Type basetype) =>
        [.. types.Where(type => type != basetype && type.IsAssignableTo(basetype))];

    /// <summary>The classes that carry or inherit an attribute, among those of the attribute's own library.</summary>
    public static Type[] GetTypesIsDefined(Type attr) => Array.FindAll(TypesOf(attr.Assembly), type => type.IsDefined(attr));

    /// <param name="name">The full name or, as content and saves write it, the name without its namespace.</param>
    public static Type? GetTypeByName(string name) =>
        types.FirstOrDefault(type => type.FullName == name) ?? types.FirstOrDefault(type => StoredNames.Of(type) == name);

    /// <summary>Copies every value but null between the fields that agree in name and type.</summary>
    public static void OverrideValue(object oldObj, object newObj, BindingFlags filter)
    {
        var sources = InOrder(oldObj.GetType().GetFields(filter)).ToLookup(field => (field.Name, field.FieldType));
        foreach (var field in newObj.GetType().GetFields(filter))
        {
            if (sources[(field.Name, field.FieldType)].FirstOrDefault()?.GetValue(oldObj) is { } value)
                field.SetValue(newObj, value);
        }
    }

    public static OrderedDictionary<FieldInfo, List<A>> GetFieldsIsDefined<A>(Type type, BindingFlags filter)
        where A : Attribute => Declared<FieldInfo, A>(type.GetFields(filter));

    public static OrderedDictionary<MethodInfo, List<A>> GetMethodsIsDefined<A>(Type type, BindingFlags filter)
        where A : Attribute => Declared<MethodInfo, A>(type.GetMethods(filter));

    public static OrderedDictionary<PropertyInfo, List<A>> GetPropertiesDefined<A>(Type type, BindingFlags filter)
        where A : Attribute => Declared<PropertyInfo, A>(type.GetProperties(filter));

    /// <summary>Searches the class, and its bases for as long as they are an <typeparamref name="S"/>.</summary>
    public static OrderedDictionary<FieldInfo, List<A>> GetFieldsIsDefinedRecursive<A, S>(Type type, BindingFlags filter)
        where A : Attribute => Declared<FieldInfo, A>(Lineage<S>(type).SelectMany(level => level.GetFields(filter)));

    /// <inheritdoc cref="GetFieldsIsDefinedRecursive"/>
    public static OrderedDictionary<PropertyInfo, List<A>> GetPropertiesDefinedRecursive<A, S>(Type type, BindingFlags filter)
        where A : Attribute => Declared<PropertyInfo, A>(Lineage<S>(type).SelectMany(level => level.GetProperties(filter)));

    private static Type[] TypesOf(Assembly library) =>
    [
        .. library.GetTypes()
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ThenBy(type => type.FullName, StringComparer.Ordinal),
    ];

    private static IEnumerable<Type> Lineage<S>(Type type) =>
        type.BaseType?.IsAssignableTo(typeof(S)) == true ? Lineage<S>(type.BaseType).Prepend(type) : [type];

    /// <summary>The compiler numbers a class's members as it meets them, whichever way reflection lists them.</summary>
    private static IEnumerable<M> InOrder<M>(IEnumerable<M> members)
        where M : MemberInfo => members
        .OrderByDescending(member => Lineage<object>(member.DeclaringType!).Count())
        .ThenBy(member => member.MetadataToken);

    private static OrderedDictionary<M, List<A>> Declared<M, A>(IEnumerable<M> members)
        where M : MemberInfo
        where A : Attribute => new(
        InOrder(members.Where(member => member.IsDefined(typeof(A), inherit: false)))
            .DistinctBy(member => (member.DeclaringType, member.MetadataToken))
            .Select(member => KeyValuePair.Create(member, member.GetCustomAttributes<A>(inherit: false).ToList())));
}
