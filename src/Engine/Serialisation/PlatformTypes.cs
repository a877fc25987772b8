using System.Collections;
using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;

namespace NibbleNook.Engine.Serialisation;

/// <summary>The platform's types that a stream may hold, and how each is laid out in its record.</summary>
internal static class PlatformTypes
{
    private const string EnumKey = "value__";
    private const string DigitsKey = "Digits";
    private const string ItemsKey = "Items";
    private const string KeysKey = "Keys";
    private const string ValuesKey = "Values";

    /// <summary>Three times what a double can hold. Arithmetic on millions of digits would stall every frame.</summary>
    private const int MaxDigits = 1000;

    /// <summary>Filling a set or map with keys whose hashes collide takes time by the square of their number.</summary>
    private const int MaxKeys = 10_000;

    /// <summary>Each with the method that fills it.</summary>
    private static readonly FrozenDictionary<Type, string> Collections = new Dictionary<Type, string>
    {
        [typeof(List<>)] = nameof(List<>.Add),
        [typeof(Queue<>)] = nameof(Queue<>.Enqueue),
        [typeof(HashSet<>)] = nameof(HashSet<>.Add),
        [typeof(Dictionary<,>)] = nameof(Dictionary<,>.Add),
    }.ToFrozenDictionary();

    private static readonly Memo<Type, MethodInvoker> Adders = new(static type =>
        MethodInvoker.Create(type.GetMethod(Collections[Definition(type)], type.GenericTypeArguments)!));

    public static IReadOnlyDictionary<string, Type> ByName { get; } = Primitive.ByType.Keys
        .Concat([typeof(string), typeof(BigInteger), .. Collections.Keys])
        .ToDictionary(type => type.FullName!);

    public static bool Contains(Type type) => ByName.ContainsKey(Definition(type).FullName ?? "");

    /// <summary>Whether a value is written in place, without a class record.</summary>
    public static bool IsPlain(object value) => value is string || Primitive.ByType.ContainsKey(value.GetType());

    public static bool IsCollection(Type type) => Collections.ContainsKey(Definition(type));

    public static void TakeApart(object value, SaveRecord record)
    {
        switch (value)
        {
            case Enum member:
                record.Add(EnumKey, Convert.ChangeType(member, member.GetTypeCode(), CultureInfo.InvariantCulture));
                break;
            case BigInteger number:
                record.Add(DigitsKey, Bounded(number.ToString(CultureInfo.InvariantCulture)));
                break;
            case IDictionary map when IsCollection(value.GetType()):
                record.Add(KeysKey, (object?[])[.. map.Keys]);
                record.Add(ValuesKey, Checked(value.GetType(), [.. map.Values]));
                break;
            case IEnumerable items when IsCollection(value.GetType()):
                record.Add(ItemsKey, Checked(value.GetType(), [.. items]));
                break;
            default:
                throw new SerializationException($"A save cannot hold '{value.GetType()}'.");
        }
    }

    /// <summary>Makes an enumeration's value or a big integer from its record's members.</summary>
    public static object MakeValue(Type type, Func<string, object?> member) =>
        type.IsEnum ? Enum.ToObject(type, member(EnumKey)!)
        : type == typeof(BigInteger) ? BigInteger.Parse(Bounded((string)member(DigitsKey)!), CultureInfo.InvariantCulture)
        : throw new SerializationException($"A '{type.Name}' cannot be built.");

    /// <summary>Fills an empty collection from its record's arrays.</summary>
    public static void Fill(object collection, Func<string, object?[]> array)
    {
        var type = collection.GetType();
        var add = Adders[type];
        if (collection is not IDictionary)
        {
            foreach (var item in Checked(type, array(ItemsKey)))
                add.Invoke(collection, item);
            return;
        }

        var (keys, values) = (array(KeysKey), Checked(type, array(ValuesKey)));
        if (keys.Length != values.Length)
            throw new SerializationException("A map's keys and values do not pair up.");
        foreach (var (key, value) in keys.Zip(values))
            add.Invoke(collection, key, value);
    }

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>Writing and reading share these limits, so that what is written can be read.</summary>
    private static object?[] Checked(Type collection, object?[] items)
    {
        var kind = Definition(collection);
        if (items.Length > MaxKeys && (kind == typeof(HashSet<>) || kind == typeof(Dictionary<,>)))
            throw new SerializationException("A set or map has too many keys.");

        // Such a gap would load well enough, and then trip the game at every launch.
        if (collection.GenericTypeArguments[^1] is var item && !Contains(item) && items.Contains(null))
            throw new SerializationException($"A collection of '{item.Name}' holds a null.");
        return items;
    }

    private static string Bounded(string digits) =>
        digits.Length <= MaxDigits ? digits : throw new SerializationException("A number has too many digits.");
}
