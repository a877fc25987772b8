/*
 * Drives a text field in a test app by simulated clicks and keys, then compares its value, focus,
 * hint and label. Each test builds the same form, whose button lies 500 units below the field so
 * that a click on it takes the focus away.
 */
namespace NibbleNook.Tests.Engine.UI;

public sealed class TextFieldTests
{
    private const string Form = """
        <Use Template="Prefabs/Developer/Input" Name="Field" At="0,300" Hint="Your name" />
        <Use Template="Kit/Button" Name="Elsewhere" At="0,-200" />
        """;

    [Fact]
    public void A_tap_gives_it_the_keys_and_typing_edits_it_with_a_caret_at_the_end()
    {
        using var app = TestApp.OnCanvas(Form);
        var field = app.Get<TextField>("Field");
        List<string> changes = [];
        field.OnValueChanged.Add(changes.Add);
        app.Type("ignored");
        Assert.Equal(("", true), (field.Value, app["Hint"].ActiveInScene));

        app.Click(field.SceneObject);
        // The third backspace finds the field empty and reports no change, so seven keys give only
        // six entries in the list.
        app.Type("ab\b\b\bc点");
        Assert.Equal(("c点", true, false), (field.Value, field.IsFocused, app["Hint"].ActiveInScene));
        Assert.Equal(["a", "ab", "a", "", "c", "c点"], changes);
        Assert.Equal("c点|", field.Label!.Value);

        // The caret blinks, and goes with the keys.
        app.Run(0.5f);
        Assert.Equal("c点", field.Label!.Value);
        app.Click(app["Elsewhere"]);
        app.Run(1);
        app.Type("d");
        Assert.Equal(("c点", false, "c点"), (field.Value, field.IsFocused, field.Label!.Value));
    }

    [Fact]
    public void Enter_ends_the_typing_with_the_text_and_Escape_puts_back_what_it_held()
    {
        using var app = TestApp.OnCanvas(Form);
        var field = app.Get<TextField>("Field");
        List<string> submitted = [];
        field.OnSubmit.Add(submitted.Add);

        app.Click(field.SceneObject);
        app.Type("shop\r");
        Assert.Equal(("shop", false), (field.Value, field.IsFocused));
        Assert.Equal(["shop"], submitted);

        app.Click(field.SceneObject);
        // Typing goes on at the end of the kept text, so the field holds "shopping" until the
        // escape character brings back "shop".
        app.Type("ping\u001b");
        Assert.Equal(("shop", false), (field.Value, field.IsFocused));
    }

    [Fact]
    public void It_keeps_to_its_limit_and_reads_no_tags()
    {
        using var app = TestApp.OnCanvas(Form);
        var field = app.Get<TextField>("Field");
        app.Click(field.SceneObject);
        // Of the 53 letters typed 40 stay, and the tag counts as three plain ones.
        app.Type("<b>" + new string('x', 50));
        Assert.Equal(40, field.Value.Length);
        Assert.False(field.Label!.ReadTags);

        // A letter that takes two places is kept whole or not at all.
        field.Value = new string('x', 39) + "😀";
        // The emoji is two UTF-16 units, so 39 + 2 = 41 passes the limit of 40; a cut at 40 would
        // leave half a surrogate pair.
        Assert.Equal(new string('x', 39), field.Value);
    }
}
