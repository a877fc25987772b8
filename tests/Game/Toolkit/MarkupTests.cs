/*
 * Pins the exact tag strings that Markup's adapters put around a text. Presets are looked up by
 * property name, while nesting, size limits and colour conversion are compared directly. The last
 * test runs the MarkupTest component and reads its output from the log.
 */
using Quon.UI.Markup;

namespace NibbleNook.Tests.Game.Toolkit;

public class MarkupTests
{
    public static TheoryData<string, string> Presets => new()
    {
        { nameof(Markup.Red), "<color=#ff0000ff>x</color>" },
        { nameof(Markup.Yellow), "<color=#ffea04ff>x</color>" },
        { nameof(Markup.Gray), "<color=#7f7f7fff>x</color>" },
        { nameof(Markup.Clear), "<color=#00000000>x</color>" },
        { nameof(Markup.Blod), "<b>x</b>" },
        { nameof(Markup.Italic), "<i>x</i>" },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_wraps_a_text_in_its_tags(string preset, string expected)
    {
        using var app = new TestApp();
        // Presets are static properties, so reflection needs no instance; a name that is not a
        // public property would fail here rather than in the comparison.
        var adapter = (MarkupAdapter)typeof(Markup).GetProperty(preset)!.GetValue(null)!;

        Assert.Equal(expected, adapter.ToString("x"));
    }

    [Fact]
    public void Adapters_nest_first_innermost_sizes_start_at_one_and_a_percent_in_the_text_stays()
    {
        using var app = new TestApp();

        Assert.Equal("<size=15><b><color=#00ff00ff>x</color></b></size>", "x".ToMarkup(Markup.Green, Markup.Blod, Markup.Size(15)));
        // Sizes of 0 and -3 both give the same format as size 1.
        Assert.Equal([Markup.Size(1).Formart, Markup.Size(1).Formart], new[] { Markup.Size(0).Formart, Markup.Size(-3).Formart });
        Assert.Equal("<b>50% off</b>", Markup.Create("50% off", Markup.Blod));
        // Colour channels are cut, not rounded: 0.5 * 255 is 127.5, which becomes 127, or 7f.
        Assert.Equal("<color=#7f7f7fff>12</color>", 12.ToMarkup(new Color(0.5f, 0.5f, 0.5f)));
        Assert.Equal("x", Markup.Create("x"));
    }

    [Fact]
    public void The_sample_writes_its_two_lines_once()
    {
        using var app = new TestApp();
        var log = TestApp.ListenToLog();
        new SceneObject().AddComponent<MarkupTest>();
        // Three frames pass but the log must hold two lines, so a sample that wrote in each frame
        // would fail.
        app.Step(3);

        Assert.Equal(
            [
                "[Markup 测试1]<size=15><b><color=#00ff00ff> 复合样式</color></b></size><color=#ffffffff> 白色</color><i> 斜体</i><b> 加粗</b>",
                "[Markup 测试2]<size=12><i><color=#ffea04ff> 复合样式</color></i></size><color=#ff00ffff> 洋红</color><i> 斜体</i><size=14><b> 加粗</b></size>",
            ],
            log);
    }
}
