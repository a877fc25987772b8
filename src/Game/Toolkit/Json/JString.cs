/*
 * Holds text unescaped; the writer adds the quotes and escapes during Write.
 */
using System.Text.Json;

namespace Quon.Data.Json;

public sealed class JString(string value) : JToken
{
    public override JType Type => JType.String;

    public override string AsString() => value;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteStringValue(value);
}
