using System.Text.Json;

namespace Quon.Data.Json;

/// <summary>A member that does not exist. An object or array that holds one leaves it out of its text.</summary>
public sealed class JNone : JToken
{
    public JNone(string? name) => Name = name;

    public override JType Type => JType.None;

    internal override void Write(Utf8JsonWriter writer)
    {
    }
}
