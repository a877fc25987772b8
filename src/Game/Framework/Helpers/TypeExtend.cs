using System.Reflection;

namespace NibbleNook.Framework.Helpers;

/// <summary>
/// Finds the game's classes and their declarations. Classes come in the order of their names. Members come class by
/// class from the most derived, in the order of their source, and count only with the attributes written on them.
/// </summary>
/// <remarks>
/// The source's order is that of the places where the attributes were written: by the name of the file without its
/// extension, which puts a class's own file before its parts such as <c>Shop.Selling.cs</c>, then by line. The
/// compiler's numbering of the members would follow the order in which the build listed the files, which nothing pins.
/// </remarks>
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
        // Fields that agree in name and type are in different classes, so the class alone decides which is taken.
        var sources = FromMostDerived(oldObj.GetType().GetFields(filter)).ToLookup(field => (field.Name, field.FieldType));
        foreach (var field in newObj.GetType().GetFields(filter))
        {
            if (sources[(field.Name, field.FieldType)].FirstOrDefault()?.GetValue(oldObj) is { } value)
                field.SetValue(newObj, value);
        }
    }

    public static OrderedDictionary<FieldInfo, List<A>> GetFieldsIsDefined<A>(Type type, BindingFlags filter)
        where A : PlacedAttribute => Declared<FieldInfo, A>(type.GetFields(filter));

    public static OrderedDictionary<MethodInfo, List<A>> GetMethodsIsDefined<A>(Type type, BindingFlags filter)
        where A : PlacedAttribute => Declared<MethodInfo, A>(type.GetMethods(filter));

    public static OrderedDictionary<PropertyInfo, List<A>> GetPropertiesDefined<A>(Type type, BindingFlags filter)
        where A : PlacedAttribute => Declared<PropertyInfo, A>(type.GetProperties(filter));

    /// <summary>Searches the class, and its bases for as long as they are an <typeparamref name="S"/>.</summary>
    public static OrderedDictionary<FieldInfo, List<A>> GetFieldsIsDefinedRecursive<A, S>(Type type, BindingFlags filter)
        where A : PlacedAttribute => Declared<FieldInfo, A>(Lineage<S>(type).SelectMany(level => level.GetFields(filter)));

    /// <inheritdoc cref="GetFieldsIsDefinedRecursive"/>
    public static OrderedDictionary<PropertyInfo, List<A>> GetPropertiesDefinedRecursive<A, S>(Type type, BindingFlags filter)
        where A : PlacedAttribute => Declared<PropertyInfo, A>(Lineage<S>(type).SelectMany(level => level.GetProperties(filter)));

    private static Type[] TypesOf(Assembly library) =>
    [
        .. library.GetTypes()
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ThenBy(type => type.FullName, StringComparer.Ordinal),
    ];

    private static IEnumerable<Type> Lineage<S>(Type type) =>
        type.BaseType?.IsAssignableTo(typeof(S)) == true ? Lineage<S>(type.BaseType).Prepend(type) : [type];

    private static IOrderedEnumerable<M> FromMostDerived<M>(IEnumerable<M> members)
        where M : MemberInfo => members.OrderByDescending(Depth);

    private static int Depth(MemberInfo member) => Lineage<object>(member.DeclaringType!).Count();

    /// <summary>
    /// A member is where its first attribute is. Members written on one line keep the compiler's numbering, which
    /// within one file follows the source.
    /// </summary>
    private static OrderedDictionary<M, List<A>> Declared<M, A>(IEnumerable<M> members)
        where M : MemberInfo
        where A : PlacedAttribute => new(
        members
            .Select(member => (Member: member, Attributes: member.GetCustomAttributes<A>(inherit: false).ToList()))
            .Where(found => found.Attributes.Count > 0)
            .OrderByDescending(found => Depth(found.Member))
            .ThenBy(found => Path.GetFileNameWithoutExtension(found.Attributes[0].FileName), StringComparer.Ordinal)
            .ThenBy(found => found.Attributes[0].Line)
            .ThenBy(found => found.Member.MetadataToken)
            .DistinctBy(found => (found.Member.DeclaringType, found.Member.MetadataToken))
            .Select(found => KeyValuePair.Create(found.Member, found.Attributes)));
}
