/*
 * Keeps tokens in order, filled from a sequence or by Add, and writes itself by calling its items'
 * own Write.
 */
using System.Collections;
using System.Text.Json;

namespace Quon.Data.Json;

/// <summary>A JSON array.</summary>
public sealed class JArray : JToken, IEnumerable<JToken>
{
    private readonly List<JToken> items;

    public JArray() => items = [];

    /// <summary>
    /// The list is copied, but its tokens are shared with the source.
    /// </summary>
    public JArray(IEnumerable<JToken> items) => this.items = [.. items];

    public override JType Type => JType.Array;

    public int Count => items.Count;

    /// <summary>The item, or a <see cref="JNone"/> past the end.</summary>
    public JToken this[int index] => index >= 0 && index < items.Count ? items[index] : new JNone(null);

    public void Add(JToken item) => items.Add(item);

    public IEnumerator<JToken> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        // Count still includes a JNone skipped here: 1, JNone, 2 counts 3 and is written [1,2].
        foreach (var item in items.Where(item => item.Type != JType.None))
            item.Write(writer);
        writer.WriteEndArray();
    }
}
