using System.Text.Json;

namespace Quon.Data.Json;

/// <summary>A whole number that JSON text gives when it fits 32 bits. Each number reads as its own kind or a wider one.</summary>
public sealed class JInt(int value) : JToken
{
    public override JType Type => JType.Number;

    public override int AsInt() => value;

    public override long AsLong() => value;

    public override double AsDouble() => value;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteNumberValue(value);
}

/// <summary>A whole number that JSON text gives when it is too wide for 32 bits.</summary>
public sealed class JLong(long value) : JToken
{
    public override JType Type => JType.Number;

    public override long AsLong() => value;

    public override double AsDouble() => value;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteNumberValue(value);
}

/// <summary>A number that a caller builds from a float; JSON text read never gives one.</summary>
public sealed class JFloat(float value) : JToken
{
    public override JType Type => JType.Number;

    public override float AsFloat() => value;

    public override double AsDouble() => value;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteNumberValue(value);
}

/// <summary>Any other number of JSON text.</summary>
public sealed class JDouble(double value) : JToken
{
    public override JType Type => JType.Number;

    public override double AsDouble() => value;

    internal override void Write(Utf8JsonWriter writer) => writer.WriteNumberValue(value);
}
