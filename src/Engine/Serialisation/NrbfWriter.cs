/*
 * Turns a graph of nodes into bytes by working through a queue, not by recursion, so deep nesting
 * costs no stack. The first request for the id of a node or array also queues it, and writing its
 * content may queue more, until nothing new is reached. References may therefore point forward,
 * and cycles end. Ids, shared descriptions and declared libraries build up along the way, so an
 * instance serves one stream only.
 */
using System.Formats.Nrbf;

namespace NibbleNook.Engine.Serialisation;

/// <summary>
/// Writes a graph as MS-NRBF records. Objects and arrays follow one another and point at each other by id; objects
/// with the same class, keys and member types share one description.
/// </summary>
internal sealed class NrbfWriter
{
    private readonly BinaryWriter output;
    /// <summary>
    /// Compared by reference: an array or node met twice is written once, while two that merely
    /// look alike stay separate.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> unwritten = new();
    private readonly Dictionary<string, int> libraries = [];
    /// <summary>
    /// Maps a shape to the id of the first node that had it. Keys count in their order, and values
    /// only by type. The hash covers the type alone, so equality tells apart nodes of one type with
    /// different members. Members must not change during writing.
    /// </summary>
    private readonly Dictionary<GraphNode, int> descriptions = new(EqualityComparer<GraphNode>.Create(
        (a, b) => a!.Type == b!.Type && a.Members.Select(Shape).SequenceEqual(b.Members.Select(Shape)),
        node => node.Type.GetHashCode()));

    /// <summary>
    /// Objects, arrays, strings and libraries share this counter, so no two get the same id. The
    /// root gets 1.
    /// </summary>
    private int lastId;

    private NrbfWriter(Stream stream) => output = new BinaryWriter(stream);

    /// <summary>
    /// These numbers go into the stream as they are, so they must stay those of the format.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        ObjectArray = 5,
    }

    public static byte[] Write(GraphNode root)
    {
        var stream = new MemoryStream();
        new NrbfWriter(stream).WriteStream(root);
        return stream.ToArray();
    }

    private static Type TypeOf(object value) => (value as GraphNode)?.Type ?? value.GetType();

    private static (string, Type) Shape((string Key, object Value) member) => (member.Key, TypeOf(member.Value));

    private static MemberKind KindOf(object value) => value switch
    {
        string => MemberKind.String,
        object?[] => MemberKind.ObjectArray,
        GraphNode node => PlatformTypes.Contains(node.Type) ? MemberKind.SystemClass : MemberKind.Class,
        _ => MemberKind.Primitive,
    };

    private void WriteStream(GraphNode root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // Asking for the root's id also queues it, which gives the loop below its first item.
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root), NoHeaders, MajorVersion, MinorVersion);
        while (unwritten.TryDequeue(out var next))
        {
            if (next is GraphNode node)
                WriteObject(node);
            else
                WriteArray((object?[])next);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(GraphNode node)
    {
        // With nodes 1 and 4 of one shape, 1 is described in full and 4 writes only the ids 4 and
        // 1 before its values.
        if (descriptions.TryAdd(node, ids[node]))
            Describe(node);
        else
            Begin(SerializationRecordType.ClassWithId, ids[node], descriptions[node]);
        foreach (var (_, value) in node.Members)
            WriteValue(value, isTypeKnown: true);
    }

    private void WriteArray(object?[] items)
    {
        Begin(SerializationRecordType.ArraySingleObject, ids[items], items.Length);
        foreach (var item in items)
            WriteValue(item, isTypeKnown: false);
    }

    private void Describe(GraphNode node)
    {
        var values = node.Members.ConvertAll(member => member.Value);
        // A library is a record of its own, so it has to be out before the class record begins;
        // the lookups by library name below rely on it too.
        foreach (var ours in values.Prepend(node).Where(value => KindOf(value) == MemberKind.Class))
            DeclareLibrary(TypeOf(ours));

        var isOurs = KindOf(node) == MemberKind.Class;
        Begin(
            isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes,
            ids[node]);
        output.Write(StoredNames.Of(node.Type));
        output.Write(values.Count);
        node.Members.ForEach(member => output.Write(member.Key));
        values.ForEach(value => output.Write((byte)KindOf(value)));
        values.ForEach(DescribeMember);
        if (isOurs)
            output.Write(libraries[StoredNames.LibraryOf(node.Type)]);
    }

    private void DescribeMember(object value)
    {
        var (kind, type) = (KindOf(value), TypeOf(value));
        if (kind == MemberKind.Primitive)
            output.Write(Primitive.ByType[type].Code);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(StoredNames.Of(type));
        if (kind == MemberKind.Class)
            output.Write(libraries[StoredNames.LibraryOf(type)]);
    }

    private void DeclareLibrary(Type type)
    {
        var name = StoredNames.LibraryOf(type);
        if (libraries.ContainsKey(name))
            return;
        Begin(SerializationRecordType.BinaryLibrary, libraries[name] = ++lastId);
        output.Write(name);
    }

    private void WriteValue(object? value, bool isTypeKnown)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                // A repeated text is written in full each time. NrbfReader charges its length at
                // each use against the length of the stream: 1000 letters stored once but used
                // five times would exceed a stream of 1500 bytes.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case GraphNode or object?[]:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
            default:
                var primitive = Primitive.ByType[value.GetType()];
                // Array items have no description to name their type, so each primitive carries
                // its own code.
                if (!isTypeKnown)
                    output.Write([(byte)SerializationRecordType.MemberPrimitiveTyped, primitive.Code]);
                primitive.Write(output, value);
                break;
        }
    }

    private int IdOf(object value)
    {
        if (!ids.TryGetValue(value, out var id))
        {
            id = ids[value] = ++lastId;
            unwritten.Enqueue(value);
        }

        return id;
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
