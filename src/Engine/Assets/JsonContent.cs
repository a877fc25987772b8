/*
 * Deserializes a content file into a requested type with System.Text.Json, under one shared set of
 * strict options. For a member whose type is a resource, the serializer asks ResourcePaths, which
 * makes a ResourcePath for that type, and this follows the written path through Content. A path
 * that cannot be followed becomes a JsonException, so Read can report it like a syntax fault, as a
 * ContentException with the file's name and line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace NibbleNook.Engine.Assets;

/// <summary>Reads JSON content strictly. Members that hold resources are written as their paths.</summary>
internal static class JsonContent
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ResourcePaths() },
    };

    public static object Read(ContentFile file, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(new MemoryStream(file.ReadBytes()), type, Options)
                ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException fault)
        {
            // LineNumber counts from zero and may be null: a fault on the first line gives 0 + 1 =
            // 1, and one without a position, such as that for a JSON null above, gives 0.
            throw new ContentException(new Source(file.Name, (int)(fault.LineNumber + 1 ?? 0)), fault.Message);
        }
    }

    private sealed class ResourcePaths : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => Content.IsResource(typeToConvert);

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ResourcePath<>).MakeGenericType(typeToConvert))!;
    }

    private sealed class ResourcePath<T> : JsonConverter<T>
    {
        // Otherwise a null in a list would pass for a resource.
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return (T)Content.Follow(typeToConvert, reader.GetString() ?? "");
            }
            catch (FormatException fault)
            {
                // Read catches only JsonException, so a FormatException would escape without the
                // file's name.
                throw new JsonException(fault.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is read-only.");
    }
}
