using System.Collections;
using System.Text.Json;

namespace Quon.Data.Json;

/// <summary>A JSON object: named members, in the order in which they came.</summary>
public sealed class JObject : JToken, IEnumerable<JToken>
{
    private readonly OrderedDictionary<string, JToken> members = [];

    public JObject()
    {
    }

    internal JObject(IEnumerable<(string Name, JToken Value)> members)
    {
        foreach (var (name, value) in members)
            this[name] = value;
    }

    public override JType Type => JType.Object;

    public int Count => members.Count;

    /// <summary>The member, or a <see cref="JNone"/> with that name when there is none.</summary>
    public JToken this[string name]
    {
        get => members.TryGetValue(name, out var member) ? member : new JNone(name);
        set
        {
            value.Name = name;
            members[name] = value;
        }
    }

    /// <summary>The object that the text holds; an empty one when it is no JSON or no object. It never raises.</summary>
    public static JObject OptParse(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? new JObject() : Parse(json) as JObject ?? new JObject();
        }
        catch (JsonException)
        {
            return new JObject();
        }
    }

    public bool Contains(string name) => members.ContainsKey(name);

    public IEnumerator<JToken> GetEnumerator() => members.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in members.Where(member => member.Value.Type != JType.None))
        {
            writer.WritePropertyName(name);
            value.Write(writer);
        }

        writer.WriteEndObject();
    }
}
