namespace NibbleNook.Workbench.Sounds;

/// <summary>Things of one kind that are given a name on one line and called by it on later ones.</summary>
internal sealed class Glossary<T>(string kind)
    where T : class
{
    private readonly OrderedDictionary<string, T> entries = [];

    /// <summary>In the order of their lines.</summary>
    public IReadOnlyList<T> All => entries.Values;

    public T Define(Statement line, string name, T entry) =>
        entries.TryAdd(name, entry) ? entry : throw line.Fault($"The {kind} '{name}' is defined twice.");

    public T Find(Statement line, string name) =>
        entries.GetValueOrDefault(name) ?? throw line.Fault($"There is no {kind} '{name}'.");
}
