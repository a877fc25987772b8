/*
 * Reads a table's JSON into typed rows and rejects it at the first mistake. The attribute on
 * TableFile leads the serializer to TableReaders, which builds a Reader for the row class. Read
 * then walks the array and calls ReadRow for each object, which calls ReadValue for each column.
 * They share one forward-only reader, so each must leave it on the last token of what it consumed.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace NibbleNook.Framework.GameConfig;

/// <summary>A table's file: a JSON array of rows, each with every column exactly once and an id of its own.</summary>
[JsonConverter(typeof(TableReaders))]
internal sealed record TableFile<T>(List<T> Rows);

internal sealed class TableReaders : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => true;

    /// <summary>
    /// An attribute cannot name a converter for an open T, so the row class is taken from the
    /// requested type at run time.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Reader<>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    /// <summary>Complains as soon as it reads a mistake, because the error gets the line that the reader has reached.</summary>
    private sealed class Reader<T> : JsonConverter<TableFile<T>>
        where T : IConfig, new()
    {
        private const string FieldPrefix = "m_";

        /// <summary>
        /// The prefix is cut off, so m_PlayID is filled from the column PlayID, and case matters.
        /// </summary>
        private readonly Dictionary<string, FieldInfo> columns = typeof(T).GetFields(TypeExtend.VisibleMembers)
            .Where(field => field.Name.StartsWith(FieldPrefix, StringComparison.Ordinal))
            .ToDictionary(field => field.Name[FieldPrefix.Length..]);

        public override TableFile<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException("A table is an array of rows.");

            // Catches repeated ids yet keeps the order of the file. An empty array gives a table
            // without rows, not an error.
            OrderedDictionary<int, T> rows = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var row = ReadRow(ref reader, options);
                if (!rows.TryAdd(row.id, row))
                    throw new JsonException($"An earlier row has the id {row.id}.");
            }

            return new TableFile<T>([.. rows.Values]);
        }

        public override void Write(Utf8JsonWriter writer, TableFile<T> value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are read-only.");

        /// <summary>
        /// Returns null for a JSON null, a wrong type or an overflow, so that ReadRow can raise one
        /// error that names the column.
        /// </summary>
        private static object? ReadValue(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                // A number that is too large for its type is read as infinite.
                var value = JsonSerializer.Deserialize(ref reader, type, options);
                return value is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity
                    or double.NegativeInfinity ? null : value;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        private T ReadRow(ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("A row is an object of columns.");

            // Each row strikes columns off its own copy. A name that is no longer in it came twice
            // if the full set has it, and what remains at the end is missing.
            var (row, unread) = (new T(), new Dictionary<string, FieldInfo>(columns));
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                if (!unread.Remove(name, out var field))
                    throw new JsonException($"The column '{name}' {(columns.ContainsKey(name) ? "comes twice" : "is unknown")}.");
                field.SetValue(row, ReadValue(ref reader, field.FieldType, options)
                    ?? throw new JsonException($"'{name}' needs a value of the type {field.FieldType.Name}."));
            }

            return unread.Count == 0 ? row : throw new JsonException($"The row lacks '{string.Join("', '", unread.Keys)}'.");
        }
    }
}
