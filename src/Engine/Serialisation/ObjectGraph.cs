using System.Runtime.Serialization;

namespace NibbleNook.Engine.Serialisation;

/// <summary>
/// A frozen copy of an object and of all that it reaches, which any thread can encode as MS-NRBF. It may hold
/// <see cref="ISaveable"/> objects, enumerations, numbers, flags, texts, dates, lists, queues, sets and maps. An
/// object that is held in several places is still one object after decoding.
/// </summary>
public sealed class ObjectGraph
{
    /// <summary>Far deeper than any real state, and far too shallow to overflow a stack.</summary>
    private const int MaxDepth = 100;

    private readonly Dictionary<object, GraphNode> nodes = new(ReferenceEqualityComparer.Instance);
    private readonly GraphNode root;

    /// <summary>Takes the copy. Later changes to the objects do not reach it.</summary>
    /// <exception cref="SerializationException">Something in the graph cannot be saved.</exception>
    public ObjectGraph(object root) => this.root = CaptureObject(root, 0);

    private IEnumerable<Type> Types => nodes.Values.Select(node => node.Type).Distinct();

    /// <summary>Builds the objects of a stream that need not be trusted. Whatever is wrong with it throws.</summary>
    public static object Decode(byte[] bytes, GraphBinder binder) => NrbfReader.Read(bytes, binder);

    /// <summary>Copies a value by encoding and decoding it.</summary>
    public static T Copy<T>(T value)
    {
        if (value is null)
            return value;

        // In a list, even a number has a record to be the root.
        var graph = new ObjectGraph(new List<T> { value });
        var binder = new ExactBinder(graph.Types.ToDictionary(StoredNames.Of));
        return ((List<T>)Decode(graph.Encode(binder), binder))[0];
    }

    /// <exception cref="SerializationException">The bytes could not be decoded again with this binder.</exception>
    public byte[] Encode(GraphBinder binder)
    {
        foreach (var type in Types)
            NrbfReader.CheckReadable(type, binder);
        return NrbfWriter.Write(root);
    }

    /// <summary>Copying and decoding share the limit, so nothing is written that is too deep to be read.</summary>
    internal static int Deeper(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new SerializationException("The objects are nested too deeply.");

    private object? Capture(object? value, int depth) =>
        value is null || PlatformTypes.IsPlain(value) ? value : CaptureObject(value, Deeper(depth));

    private GraphNode CaptureObject(object value, int depth)
    {
        if (nodes.TryGetValue(value, out var node))
            return node;

        node = nodes[value] = new GraphNode(value.GetType());
        var record = new SaveRecord();
        if (value is ISaveable saveable)
            saveable.GetObjectData(record);
        else
            PlatformTypes.TakeApart(value, record);

        foreach (var (key, member) in record.Entries)
        {
            node.Members.Add((key, value is not ISaveable && member is object?[] items
                ? Array.ConvertAll(items, item => Capture(item, depth))
                : Capture(member, depth)!));
        }

        return node;
    }

    private sealed class ExactBinder(Dictionary<string, Type> types) : GraphBinder
    {
        public override Type? BindToType(string? assemblyName, string? typeName) => types.GetValueOrDefault(typeName ?? "");
    }
}
