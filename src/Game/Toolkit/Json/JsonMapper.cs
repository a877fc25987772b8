using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quon.Data.Json;

/// <summary>Maps objects to JSON text and back by their public fields and then their public properties, each in order of declaration.</summary>
public static class JsonMapper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JToken.Encoder,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsFirst } },
    };

    // One writer for every thread, so each call holds the lock from its first byte to its last.
    private static readonly Lock Writing = new();
    private static readonly ArrayBufferWriter<byte> Buffer = new();
    private static readonly Utf8JsonWriter Compact = new(Buffer, new JsonWriterOptions { Encoder = JToken.Encoder });
    private static readonly Utf8JsonWriter Indented =
        new(Buffer, new JsonWriterOptions { Encoder = JToken.Encoder, Indented = true });

    /// <summary>Any thread may call it.</summary>
    /// <exception cref="ArgumentNullException">There is no object.</exception>
    public static string ToJson(object obj, bool pretty)
    {
        ArgumentNullException.ThrowIfNull(obj);
        lock (Writing)
        {
            var writer = pretty ? Indented : Compact;
            Buffer.ResetWrittenCount();
            writer.Reset(Buffer);
            JsonSerializer.Serialize(writer, obj, obj.GetType(), Options);
            writer.Flush();
            return Encoding.UTF8.GetString(Buffer.WrittenSpan);
        }
    }

    /// <exception cref="JsonException">The text is no JSON, or holds no <typeparamref name="T"/>.</exception>
    public static T ToObject<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds null.");
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or NotSupportedException)
        {
            throw new JsonException(fault.Message, fault);
        }
    }

    private static void FieldsFirst(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // A stable sort, so each group keeps the order of declaration.
        var members = type.Properties.OrderBy(member => member.AttributeProvider is FieldInfo ? 0 : 1).ToList();
        type.Properties.Clear();
        foreach (var member in members)
            type.Properties.Add(member);
    }
}
