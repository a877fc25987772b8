/*
 * Checks the JSON object type, the text helpers and the object mapper by feeding them literal text
 * and comparing exact output. Unreadable text becomes an empty object instead of an error, so
 * mistakes surface later, when a member is read as the wrong kind. The formatting tests hold the
 * helpers to leaving string literals untouched while blanks and line breaks around them change.
 * The mapper tests send the nested Profile class out and back, in compact and pretty form, and
 * from many threads at once.
 */
using Quon.Data.Json;

namespace NibbleNook.Tests.Game.Platform;

public class JsonTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"code\":\"0\"")]
    [InlineData("[{\"code\":\"0\"}]")]
    [InlineData("null")]
    [InlineData("\"code\"")]
    [InlineData("{\"code\":\"\\uD800\"}")]
    [InlineData("{\"\\uDC00\":\"0\"}")]
    public void Text_that_holds_no_object_parses_to_an_empty_one(string? text)
    {
        var parsed = JObject.OptParse(text);

        Assert.Equal((0, "{}"), (parsed.Count, parsed.ToString()));
        Assert.Throws<JInvalidTypeException>(() => parsed["code"].AsString());
    }

    [Fact]
    public void Members_read_as_their_own_kind_only()
    {
        var reply = JObject.OptParse("""{"code":"0","zero":0,"nothing":null,"big":5000000000,"half":0.5,"on":true}""");

        Assert.Equal("0", reply["code"].AsString());
        Assert.Equal((0, 5000000000L, 0.5, true), (reply["zero"].AsInt(), reply["big"].AsLong(), reply["half"].AsDouble(),
            reply["on"].AsBool()));
        // Asking for an absent member gives a value of type None that remembers the name asked
        // for, which is how the error below can name it.
        Assert.Equal((JType.None, "reason"), (reply["reason"].Type, reply["reason"].Name));
        foreach (var name in new[] { "reason", "zero", "nothing", "on" })
        {
            var fault = Assert.Throws<JInvalidTypeException>(() => reply[name].AsString());
            Assert.IsAssignableFrom<JsonException>(fault);
            Assert.Contains(name, fault.Message);
        }

        // 5000000000 is above the int maximum of 2147483647, so the read throws rather than
        // cutting the number down.
        Assert.Throws<JInvalidTypeException>(() => reply["big"].AsInt());
    }

    [Fact]
    public void A_built_object_writes_compact_json_that_parses_back_the_same()
    {
        // A null string is stored as a member of type Null, which is written out, unlike an absent
        // member of type None.
        var built = new JObject { ["code"] = "0", ["reason"] = (string?)null, ["name"] = "小吃 \"Nook\"" };
        built["inner"] = JObject.OptParse("""{ "list" : [1, 2.5, "x", {}] }""");

        var text = built.ToString();

        Assert.Equal("""{"code":"0","reason":null,"name":"小吃 \u0022Nook\u0022","inner":{"list":[1,2.5,"x",{}]}}""", text);
        Assert.Equal(text, JObject.OptParse(text).ToString());
        Assert.Equal((JType.Null, "reason"), (built["reason"].Type, built["reason"].Name));
    }

    /// <summary>
    /// An escaped quote must not end a literal, but a quote after an escaped backslash must;
    /// confusing the two would strip blanks from the wrong side.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\" : \"b c\" ,\n\t\"d\" :\r\n [1, 2] }", "{\"a\":\"b c\",\"d\":[1,2]}")]
    [InlineData("{\"a\": \"say \\\" hi there\", \"b\": 1}", "{\"a\":\"say \\\" hi there\",\"b\":1}")]
    [InlineData("{\"a\": \"ends in \\\\\", \"b\": \"keeps its blanks\"}", "{\"a\":\"ends in \\\\\",\"b\":\"keeps its blanks\"}")]
    [InlineData("{\"a\": \"tab\tand\nline\"}", "{\"a\":\"tab\tand\nline\"}")]
    public void Merging_onto_one_line_keeps_what_is_inside_string_literals(string text, string merged) =>
        Assert.Equal(merged, JsonUtil.MergeOneLine(text));

    /// <summary>
    /// The bar stands for a line break. A comma breaks the line only before a quote, so [1,2,3] and
    /// the },{ between objects stay together.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1,\"b\":{\"c\":\"x\"}}", "{|\t\"a\":1,|\t\"b\":{|\t\t\"c\":\"x\"|\t}|}")]
    [InlineData("42", "42")]
    [InlineData("[1,2,3]", "[1,2,3]")]
    [InlineData("[\"a\",\"b\",\"c\"]", "[\"a\",|\"b\",|\"c\"]")]
    [InlineData("\"text\"", "\"text\"")]
    [InlineData("{\"a\":\"{x}, \\\"y\\\"\"}", "{|\t\"a\":\"{x}, \\\"y\\\"\"|}")]
    [InlineData("{\"a\":[{\"b\":1},{\"c\":2}]}", "{|\t\"a\":[{|\t\t\"b\":1|\t},{|\t\t\"c\":2|\t}]|}")]
    public void Format_starts_members_and_closing_braces_on_lines_of_their_own(string text, string lines) =>
        Assert.Equal(lines.Replace('|', '\n'), JsonUtil.Format(text));

    [Fact]
    public void The_mapper_writes_public_members_and_reads_them_back()
    {
        var profile = new Profile { Name = "Ann", Level = 3, Tags = ["a", "b"] };

        var compact = JsonUtil.ToJson(profile);

        // Public fields come before the property, and neither the static field nor the private
        // property is written.
        Assert.Equal("""{"Level":3,"Tags":["a","b"],"Name":"Ann"}""", compact);
        Assert.Equal(compact, JsonUtil.MergeOneLine(JsonMapper.ToJson(profile, pretty: true)));
        Assert.Contains('\n', JsonMapper.ToJson(profile, pretty: true));
        Assert.Equal(compact, JsonUtil.ToJson(JsonUtil.ToObject<Profile>(compact)));
        Assert.Throws<ArgumentNullException>(() => JsonMapper.ToJson(null!, false));
        Assert.Throws<JsonException>(() => JsonUtil.ToObject<Profile>("{\"Level\":\"high\"}"));
        Assert.Throws<JsonException>(() => JsonUtil.ToObject<Profile>("null"));
    }

    [Fact]
    public void Threads_that_write_at_once_each_get_their_own_text()
    {
        var texts = new string[400];

        // Odd and even indexes alternate between compact and pretty, with names of 0 to 49
        // characters, so text leaking between threads would break parsing or change Level.
        Parallel.For(0, texts.Length, index =>
            texts[index] = JsonMapper.ToJson(new Profile { Name = new string('x', index % 50), Level = index }, index % 2 == 0));

        for (var index = 0; index < texts.Length; index++)
            Assert.Equal(index, JsonUtil.ToObject<Profile>(texts[index]).Level);
    }

    public sealed class Profile
    {
        public static int Made;

        public int Level;

        public List<string> Tags = [];

        public string Name { get; set; } = "";

        private int Hidden { get; set; }
    }
}
