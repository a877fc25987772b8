using System.Formats.Nrbf;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace NibbleNook.Engine.Serialisation;

/// <summary>Builds objects from MS-NRBF records, in time and memory that the length of the stream bounds.</summary>
internal sealed class NrbfReader
{
    private const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly GraphBinder binder;
    private readonly Dictionary<ClassRecord, object> built = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TypeName, Type> bound = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// How many more items and letters there can be. Each that we write takes a byte at least, whereas a few hostile
    /// bytes can claim billions of empty items, or use one long text over and over.
    /// </summary>
    private int allowance;

    private NrbfReader(GraphBinder binder, int length) => (this.binder, allowance) = (binder, length);

    public static object Read(byte[] bytes, GraphBinder binder) =>
        new NrbfReader(binder, bytes.Length).BuildObject(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), 0);

    /// <exception cref="SerializationException">Objects of this type would not come back as they are.</exception>
    public static void CheckReadable(Type type, GraphBinder binder)
    {
        if (binder.Bind(TypeName.Parse($"{StoredNames.Of(type)}, {StoredNames.LibraryOf(type)}")) != type)
            throw new SerializationException($"'{type}' would be loaded as another class of the same name.");
        if (type.IsAssignableTo(typeof(ISaveable)))
            LoadingConstructor(type);
    }

    private static ConstructorInfo LoadingConstructor(Type type) =>
        type.GetConstructor(AnyConstructor | BindingFlags.ExactBinding, [typeof(SaveRecord)])
        ?? throw new SerializationException($"'{type}' has no loading constructor.");

    private object? Build(object? stored, int depth) => stored switch
    {
        ClassRecord record => BuildObject(record, ObjectGraph.Deeper(depth)),
        PrimitiveTypeRecord record => Build(record.Value, depth),
        string text => Charge(text.Length, text),
        SerializationRecord record => throw new SerializationException($"A record of the kind {record.RecordType} is amiss."),
        _ => stored,
    };

    private object BuildObject(ClassRecord record, int depth)
    {
        if (built.TryGetValue(record, out var made))
            return made;
        if (!bound.TryGetValue(record.TypeName, out var type))
            type = bound[record.TypeName] = binder.Bind(record.TypeName);

        // Objects are known before their members are built, so that a member may lead back to its owner.
        if (type.IsAssignableTo(typeof(ISaveable)))
        {
            made = built[record] = RuntimeHelpers.GetUninitializedObject(type);
            LoadingConstructor(type).Invoke(made, BindingFlags.DoNotWrapExceptions, null, [BuildMembers(record, depth)], null);
        }
        else if (PlatformTypes.IsCollection(type))
        {
            made = built[record] = Activator.CreateInstance(type)!;
            PlatformTypes.Fill(made, key => BuildItems(record.GetArrayRecord(key), depth));
        }
        else
        {
            made = built[record] = PlatformTypes.MakeValue(type, record.GetRawValue);
        }

        return made;
    }

    private SaveRecord BuildMembers(ClassRecord record, int depth)
    {
        var members = new SaveRecord();
        foreach (var key in record.MemberNames)
        {
            if (Build(record.GetRawValue(key), depth) is { } value)
                members.Add(key, value);
        }

        return members;
    }

    private object?[] BuildItems(ArrayRecord? record, int depth)
    {
        if (record is not SZArrayRecord<SerializationRecord> items)
            throw new SerializationException("A collection has no items.");
        return Array.ConvertAll(Charge(items.Length, items).GetArray(), item => Build(item, depth));
    }

    private T Charge<T>(int size, T value) =>
        (allowance -= size) >= 0 ? value : throw new SerializationException("The save claims more than it can hold.");
}
