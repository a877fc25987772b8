namespace NibbleNook.Framework.Persistence;

/// <summary>
/// Finds a save's classes by their bare names, whichever build wrote them. It knows only the saved classes and the
/// types that their saved members mention, so a save cannot make the game build anything else.
/// </summary>
/// <param name="library">The types to choose from.</param>
public sealed class VersionDeserializationBinder(IReadOnlyCollection<Type> library) : GraphBinder
{
    // Worked out by the first load or save, on its worker.
    private readonly Lazy<Dictionary<string, Type>> known = new(() => library
        .Where(type => type.IsAssignableTo(typeof(ISaveable)))
        .SelectMany(saved => SavedMember.AllOf(saved).SelectMany(member => Mentioned(member.Type)).Append(saved))
        .Intersect(library)
        .ToDictionary(StoredNames.Of));

    public override Type? BindToType(string? assemblyName, string? typeName) =>
        string.IsNullOrEmpty(assemblyName) || string.IsNullOrEmpty(typeName) ? null : Find(typeName, known.Value);

    private static IEnumerable<Type> Mentioned(Type type) => type.GenericTypeArguments.SelectMany(Mentioned).Append(type);
}
