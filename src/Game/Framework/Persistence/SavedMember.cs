using System.Reflection;

namespace NibbleNook.Framework.Persistence;

/// <summary>A field or property that is declared with <see cref="Serialize"/>.</summary>
/// <param name="Member">The field or property.</param>
/// <param name="Declaration">Its key, and whether it is still written.</param>
/// <param name="Get">Reads it.</param>
/// <param name="Set">Writes it; null for a property without a setter.</param>
internal sealed record SavedMember(
    MemberInfo Member, Serialize Declaration, Func<object, object?> Get, Action<object, object>? Set)
{
    private static readonly Memo<Type, SavedMember[]> Known = new(static type =>
    [
        .. TypeExtend.GetFieldsIsDefinedRecursive<Serialize, ISaveable>(type, TypeExtend.OwnMembers)
            .Select(found => new SavedMember(found.Key, found.Value[0], found.Key.GetValue, found.Key.SetValue)),
        .. TypeExtend.GetPropertiesDefinedRecursive<Serialize, ISaveable>(type, TypeExtend.OwnMembers)
            .Select(found =>
                new SavedMember(found.Key, found.Value[0], found.Key.GetValue, found.Key.CanWrite ? found.Key.SetValue : null)),
    ]);

    public Type Type => (Member as FieldInfo)?.FieldType ?? ((PropertyInfo)Member).PropertyType;

    /// <summary>A class's members in the order of the save: fields and then properties, each from the class upwards.</summary>
    public static SavedMember[] AllOf(Type type) => Known[type];
}
