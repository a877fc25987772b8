/*
 * A JSON true or false; reading it through any As method but AsBool raises.
 */
using System.Text.Json;

namespace Quon.Data.Json;

public sealed class JBool(bool value) : JToken
{
    public override JType Type => JType.Bool;

    public override bool AsBool() => value;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteBooleanValue(value);
}
