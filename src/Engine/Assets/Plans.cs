namespace NibbleNook.Engine.Assets;

/// <summary>An attribute's text, with the place where it was written.</summary>
internal sealed record Written(string Text, Source Source);

/// <summary>An element that describes a component or one of its nested settings.</summary>
internal sealed record SettingsPlan(string Name, Source Source)
{
    public OrderedDictionary<string, Written> Values { get; } = [];

    public List<SettingsPlan> Nested { get; } = [];
}

/// <summary>An object as its template describes it, once parameters, styles and nested templates are filled in.</summary>
internal sealed class ObjectPlan(bool hasRect)
{
    public bool HasRect => hasRect;

    public Dictionary<string, Written> Values { get; } = [];

    public List<SettingsPlan> Components { get; } = [];

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>The component of that name, which is added unless the object has it already.</summary>
    public SettingsPlan Component(string name, Source source)
    {
        if (Components.Find(component => component.Name == name) is not { } found)
            Components.Add(found = new SettingsPlan(name, source));
        return found;
    }
}
