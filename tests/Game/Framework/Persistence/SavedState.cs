using System.Collections;
using System.Globalization;
using System.Reflection;

namespace NibbleNook.Tests.Game.Framework.Persistence;

/// <summary>Spells out all that is saved of an object, without the help of the code that saves it.</summary>
public static class SavedState
{
    /// <summary>Two graphs get the same text when they agree in every class, value and shared object.</summary>
    public static string Of(object? root) => Spell(root, new Dictionary<object, int>(ReferenceEqualityComparer.Instance));

    private static string Spell(object? value, Dictionary<object, int> seen) => value switch
    {
        null => "null",
        DateTime time => time.ToString("o", CultureInfo.InvariantCulture),
        string or bool or IFormattable => FormattableString.Invariant($"{value.GetType().Name} {value}"),
        _ when !seen.TryAdd(value, seen.Count) => $"#{seen[value]}",
        _ => $"{value.GetType().Name}({string.Join(", ", PartsOf(value).Select(part => Spell(part, seen)))})",
    };

    private static IEnumerable<object?> PartsOf(object value) => value switch
    {
        ISaveable => MembersOf(value.GetType())
            .Select(member => member is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)member).GetValue(value)),
        IDictionary map => map.Keys.Cast<object?>().Concat(map.Values.Cast<object?>()),
        _ => ((IEnumerable)value).Cast<object?>(),
    };

    private static IEnumerable<MemberInfo> MembersOf(Type? type) => type is null
        ? []
        : type.GetMembers(TypeExtend.OwnMembers)
            .Where(member => member.IsDefined(typeof(Serialize)))
            .Concat(MembersOf(type.BaseType));
}
