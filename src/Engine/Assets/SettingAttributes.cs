namespace NibbleNook.Engine.Assets;

/// <summary>Marks a setting that every template must fill.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;

/// <summary>Marks a text setting that names a term, which must exist.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TermAttribute : Attribute;

/// <summary>Marks a plain class with settings of its own, written as a nested element and copied with its owner.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InlineAttribute : Attribute;

/// <summary>Another name by which older templates write a setting.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
