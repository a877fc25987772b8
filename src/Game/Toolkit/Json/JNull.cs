using System.Text.Json;

namespace Quon.Data.Json;

/// <summary>JSON's null, which is written out, unlike a member that does not exist.</summary>
public sealed class JNull : JToken
{
    public override JType Type => JType.Null;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteNullValue();
}
