namespace NibbleNook.UI.Identities;

/// <summary>The name under which a scene object can be found.</summary>
/// <param name="isGlobalID">Whether <paramref name="localID"/> alone is the key.</param>
/// <param name="type">The name of an enumeration.</param>
/// <param name="value">The name of one of its members.</param>
/// <param name="localID">The object's name within that member.</param>
public readonly record struct Identity(bool isGlobalID, string type, string value, string localID)
{
    private static readonly IReadOnlyList<Type> Enumerations = TypeExtend.GetTypesIsDefined(typeof(IdentityTypeAttribute));

    public string ID => isGlobalID ? localID : type + value + localID;

    /// <summary>Reads a global "Name", or "Enumeration.Member" with an optional ".Name".</summary>
    public static Identity Parse(string text) => text.Split('.') switch
    {
        [var name] => new(isGlobalID: true, "", "", name),
        [var type, var value, .. { Length: <= 1 } name] when IsMember(type, value) =>
            new(isGlobalID: false, type, value, string.Concat(name)),
        _ => throw new FormatException($"'{text}' is not an identity such as CustomIdentity.TableSlot.3."),
    };

    private static bool IsMember(string type, string value) =>
        Enumerations.Any(source => source.Name == type && Enum.IsDefined(source, value));
}

/// <summary>Marks an enumeration whose members templates may use in identities.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class IdentityTypeAttribute : Attribute;
