namespace NibbleNook.Engine.Serialisation;

/// <summary>The copy of one object. Each member is a plain value, another node, or an array of those.</summary>
internal sealed class GraphNode(Type type)
{
    public Type Type => type;

    public List<(string Key, object Value)> Members { get; } = [];
}
