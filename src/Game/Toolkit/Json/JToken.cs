using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Quon.Data.Json;

/// <summary>A JSON value, with the member name under which it was found. Reading it as another kind raises.</summary>
public abstract class JToken
{
    /// <summary>Escapes what JSON needs escaped and what a web page would misread, but keeps every language legible.</summary>
    internal static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);

    /// <summary>The member's name, or null for a value that is no member.</summary>
    public string? Name { get; internal set; }

    public abstract JType Type { get; }

    /// <summary>A <see cref="JString"/> for a text, a <see cref="JNull"/> for none.</summary>
    public static implicit operator JToken(string? text) => text is null ? new JNull() : new JString(text);

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JToken Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return From(document.RootElement);
        }
        // A lone half of a surrogate pair, raw or escaped, makes no readable text either.
        catch (Exception fault) when (fault is System.Text.Json.JsonException or ArgumentException or InvalidOperationException)
        {
            throw new JsonException(fault.Message, fault);
        }
    }

    public virtual string AsString() => throw new JInvalidTypeException(this, nameof(JType.String));

    public virtual bool AsBool() => throw new JInvalidTypeException(this, nameof(JType.Bool));

    public virtual int AsInt() => throw new JInvalidTypeException(this, "int");

    public virtual long AsLong() => throw new JInvalidTypeException(this, "long");

    public virtual float AsFloat() => throw new JInvalidTypeException(this, "float");

    public virtual double AsDouble() => throw new JInvalidTypeException(this, "double");

    /// <summary>The token as compact JSON.</summary>
    public override string ToString()
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = Encoder }))
            Write(writer);
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    internal abstract void Write(Utf8JsonWriter writer);

    private static JToken From(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => new JObject(element.EnumerateObject().Select(member => (member.Name, From(member.Value)))),
        JsonValueKind.Array => new JArray(element.EnumerateArray().Select(From)),
        JsonValueKind.String => new JString(element.GetString()!),
        JsonValueKind.True or JsonValueKind.False => new JBool(element.GetBoolean()),
        JsonValueKind.Number when element.TryGetInt32(out var small) => new JInt(small),
        JsonValueKind.Number when element.TryGetInt64(out var large) => new JLong(large),
        JsonValueKind.Number => new JDouble(element.GetDouble()),
        _ => new JNull(),
    };
}
