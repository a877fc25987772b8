/*
 * Checks how a label parses tags, breaks lines, shrinks, draws, reveals its letters and follows
 * the language. Layout tests read the measured results of the label, while drawing tests capture
 * the window and compare its pixels or bytes. Sizes are derived from the label's own
 * PreferredSize, so that the expected values don't depend on the font in use. Tests that need
 * Chinese glyphs are skipped where no installed font has them.
 */
using NibbleNook.Engine.UI.Typesetting;

namespace NibbleNook.Tests.Engine.UI;

/// <summary>
/// xUnit builds this class anew for every test case but shares one Unjudged among them, so the
/// constructor may hand it the same sentence many times in a run.
/// </summary>
public class TextTests : IClassFixture<Unjudged>
{
    /// <summary>
    /// The two languages put the parameters in a different order, and "OnlyEnglish" is missing from
    /// the Chinese table so that the fallback can be seen.
    /// </summary>
    private static readonly (string, string)[] Words =
    [
        ("Texts/en.json", """{ "Offer": "{count} x {snack}", "Cake": "Cake", "OnlyEnglish": "Hello" }"""),
        ("Texts/zh.json", """{ "Offer": "{snack}{count}份", "Cake": "蛋糕" }"""),
    ];

    public TextTests(Unjudged unjudged)
    {
        if (!ChineseFontFactAttribute.CanShowChinese)
            unjudged.Tell("No installed font can show Chinese, so a test that draws it is skipped here.");
    }

    /// <summary>
    /// Crossed tags still count as tags, which leaves "abc" in the first row. A lone "&lt;", a tag
    /// that is unknown or closes nothing, and a size that is no number stay as letters, so
    /// "&lt;/b&gt;" counts 4. The doughnut is two UTF-16 units but one letter.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b>c</i>", 3)]
    [InlineData("<color=#ff0000ff>a</color><color=Gold><size=50>b</size></color>", 2)]
    [InlineData("1 < 2 <u>", 9)]
    [InlineData("</b>", 4)]
    [InlineData("<size=huge>", 11)]
    [InlineData("a🍩", 2)]
    public void Only_tags_that_make_sense_are_taken_out(string value, int letters)
    {
        using var app = TestApp.OnCanvas("""<Label Name="Label" />""");

        app.Get<Text>("Label").Value = value;

        Assert.Equal(letters, app.Get<Text>("Label").LetterCount);
    }

    /// <summary>
    /// An empty line counts, and a word too long for the width is split: seven letters at three a
    /// line give 3 + 3 + 1. In the last row the comma may not begin a line, so it takes 食 along,
    /// and 零 / 食， / 铺 makes three lines.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", "aa bb", 2)]
    [InlineData("aa\n\nbb", "aa bb", 3)]
    [InlineData("aaaaaaa", "aaa", 3)]
    [InlineData("零食小铺", "零食", 2)]
    [InlineData("零食，铺", "零食", 3)]
    public void Lines_break_between_words_and_ideographs_but_not_before_punctuation(string value, string lineFitting, int lines)
    {
        // With the least size equal to the font size the label can't shrink, so only line breaks
        // can make the text fit.
        using var app = TestApp.OnCanvas("""<Label Name="Label" FontSize="40" MinFontSize="40" />""");
        var label = app.Get<Text>("Label");
        label.Value = lineFitting;
        // The width is measured from the text that should just fit on a line, with one unit to
        // spare for rounding, and must be taken before the real value replaces it.
        label.UIRect.Size = new Vector2(label.PreferredSize.X + 1, 500);

        (label.Value, label.Wrap) = (value, true);

        Assert.Equal(lines, label.LineCount);
    }

    [Fact]
    public void A_text_shrinks_as_far_as_it_must_and_may()
    {
        using var app = TestApp.OnCanvas("""<Label Name="Label" FontSize="80" Value="Snacks" />""");
        var label = app.Get<Text>("Label");
        var full = label.PreferredSize;

        label.UIRect.Size = full;
        Assert.Equal((80, false), (label.FittedFontSize, label.Overflows));
        label.UIRect.Size = full with { X = full.X / 2 };
        Assert.Equal((40, false), (label.FittedFontSize, label.Overflows));
        // A single word has no place to break, so wrapping keeps it on one line at 40 and doesn't
        // split it at a larger size.
        label.Wrap = true;
        Assert.Equal((40, 1), (label.FittedFontSize, label.LineCount));
        // A tenth of the size would call for 80 / 10 = 8, but the shrinking stops at 26 and the
        // label reports the overflow.
        label.UIRect.Size = full / 10;
        Assert.Equal((26, true), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void Letters_are_drawn_aligned_in_their_colours_inside_their_outline()
    {
        using var app = TestApp.OnCanvas("""
            <Label Anchor="Fill" Align="BottomRight" FontSize="200" Outline="12" OutlineColor="blue" Value="H&lt;color=red>H" />
            """);
        var picture = Screen.CaptureWindow();

        var row = picture.GetPixels(0, 45, picture.Width, 1).ToList();

        // IndexOf finds the first pixel of each colour from the left, or -1 if it is missing, and
        // -1 anywhere breaks the rising chain below.
        var (outline, white, red) = (row.IndexOf(Color.Parse("blue")), row.IndexOf(Color.White), row.IndexOf(Color.Parse("red")));
        Assert.True(picture.Width / 2 < outline && outline < white && white < red, $"{outline} {white} {red}");
    }

    [ChineseFontFact]
    public void Chinese_is_drawn_with_its_own_glyphs()
    {
        using var app = TestApp.OnCanvas("""<Label Name="Label" Value="零" />""");
        var first = Screen.CaptureWindow();

        app.Get<Text>("Label").Value = "食";

        // A font without these glyphs could draw both as the same box, and the two pictures would
        // then match.
        Assert.False(first.Bytes.SequenceEqual(Screen.CaptureWindow().Bytes));
    }

    [Fact]
    public void A_typewriter_reveals_its_text_and_then_switches_itself_off()
    {
        using var app = TestApp.OnCanvas("""
            <Label Name="Label" Size="500,90" Value="&lt;b>Hello&lt;/b>">
              <Typewriter LettersPerSecond="10" Enabled="false" />
            </Label>
            """);
        var (label, typewriter) = (app.Get<Text>("Label"), app.Get<Typewriter>("Label"));
        // Taken while the typewriter is still disabled, this is the picture the finished text must
        // match byte for byte.
        var whole = Screen.CaptureWindow();

        typewriter.Enabled = true;
        app.Run(0.3f);
        Assert.Equal((3, true), (label.VisibleLetters, typewriter.Enabled));
        Assert.False(whole.Bytes.SequenceEqual(Screen.CaptureWindow().Bytes));

        // At ten letters a second 0.3 s shows three letters, and 0.2 s more completes the five of
        // "Hello"; the tags take no time.
        app.Run(0.2f);
        Assert.False(typewriter.Enabled);
        Assert.True(whole.Bytes.SequenceEqual(Screen.CaptureWindow().Bytes));
    }

    [Fact]
    public void A_label_follows_the_language_with_its_parameters_until_it_is_given_a_plain_text()
    {
        using var app = TestApp.OnCanvas("""<Label Name="Label" Term="Offer" />""", Words);
        var label = app.Get<Text>("Label");
        label.SetParameter("snack", "Cake");
        // A parameter not given yet stays in its braces.
        Assert.Equal("{count} x Cake", label.Value);

        label.SetParameter("count", "3");
        Translations.Language = "zh";
        // The parameter's value is itself looked up as a term, so "Cake" turns into 蛋糕, while "3"
        // has no entry and stays.
        Assert.Equal("蛋糕3份", label.Value);
        Assert.Equal(("Hello", null), (Translations.Find("OnlyEnglish"), Translations.Find("Unknown")));

        // A plain value cuts the tie to the term; otherwise the change of language below would
        // overwrite it.
        label.Value = "Plain";
        Translations.Language = "en";
        Assert.Equal("Plain", label.Value);
    }

    /// <summary>
    /// A stored language wins over the system's only if it is available; "gone" is passed over for
    /// the system's "zh", and a system language without translations ends at "en".
    /// </summary>
    [Theory]
    [InlineData("zh", "{}", "zh")]
    [InlineData("fr", "{}", "en")]
    [InlineData("zh", """{ "Language": "en" }""", "en")]
    [InlineData("zh", """{ "Language": "gone" }""", "zh")]
    public void The_language_is_the_stored_one_or_else_the_systems(string system, string settings, string expected)
    {
        using var data = new TempFolder(("settings.json", settings));
        using var app = new TestApp(new HeadlessOptions { Language = system, DataFolder = data.Path });

        Assert.Equal(expected, Translations.Language);
    }

    private sealed class ChineseFontFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs a fact whose Skip is null, and skips it with the text as the reason
        /// otherwise.
        /// </summary>
        public ChineseFontFactAttribute() => Skip = CanShowChinese ? null : "No installed font has Chinese glyphs.";

        public static bool CanShowChinese => Fonts.CanShow("零食");
    }
}
