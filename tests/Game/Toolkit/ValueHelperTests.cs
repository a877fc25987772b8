/*
 * Pins down extension helpers for text, casts, colours, bytes, switch chains and validation, edge
 * cases above all. The theory rows pair an input with its exact answer, and several checks compare
 * tuples, so that one failure shows the results of a few helpers together.
 */
using System.Globalization;
using Quon.Util;

namespace NibbleNook.Tests.Game.Toolkit;

public class ValueHelperTests
{
    /// <summary>
    /// Lines count from zero and a null count means the rest, so start -1 reports 3 - (-1) = 4
    /// lines, and start 3 asks for 0 lines and fails like an explicit zero.
    /// </summary>
    [Theory]
    [InlineData(1, null, "b<>c")]
    [InlineData(0, 2, "a<>b")]
    [InlineData(-1, null, "startLine = -1,\tlines = 4,\t Line Count : 3.")]
    [InlineData(2, 2, "startLine = 2,\tlines = 2,\t Line Count : 3.")]
    [InlineData(3, null, nameof(ArgumentOutOfRangeException))]
    [InlineData(1, 0, nameof(ArgumentOutOfRangeException))]
    public void Lines_are_cut_with_the_dividers_between_them(int start, int? lines, string result)
    {
        const string Text = "a<>b<>c";
        var cut = "";

        var fault = Record.Exception(() =>
            cut = lines is { } count ? Text.SubStringWithLine(start, count, "<>") : Text.SubStringWithLine(start, "<>"));

        // One column serves three outcomes: the message of an IndexOutOfRangeException, the type
        // name of another exception, or the cut text.
        Assert.Equal(result, (fault as IndexOutOfRangeException)?.Message ?? fault?.GetType().Name ?? cut);
    }

    [Theory]
    [InlineData(null, false, false, 0)]
    [InlineData("", false, false, 0)]
    [InlineData("007", true, false, 1)]
    [InlineData("-7", false, false, 1)]
    [InlineData("7\r\n7\n", false, false, 2)]
    [InlineData("饼", false, true, 1)]
    [InlineData("饼干", false, false, 1)]
    public void Texts_are_told_apart(string? text, bool isNumber, bool isChinese, int lines) =>
        Assert.Equal((isNumber, isChinese, lines), (text.IsNumber(), text.IsChinese(), text.GetLines()));

    /// <summary>
    /// Halves round to the even neighbour, 2.5 to 2 and 3.5 to 4; a number beyond int, such as
    /// 1e10, gives the default instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-42", -42)]
    [InlineData(2.5, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(true, 1)]
    [InlineData(1e10, 0)]
    [InlineData("many", 0)]
    [InlineData(null, 0)]
    public void A_cast_converts_or_gives_the_default(object? value, int number)
    {
        // With "~" as the minus sign, "-42" converts only if the cast ignores the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };

        Assert.Equal((number, default), (value.CastType<int>(), value.CastType<Color>()));
        Assert.Same(value, value.CastType<object>());
    }

    /// <summary>
    /// For #003366 the largest part is blue at 0.4, so the hue is (4 + (0 - 0.2) / 0.4) / 6 = 7/12;
    /// for #ff0033 it is -0.2 / 6, which wraps to 29/30.
    /// </summary>
    [Theory]
    [InlineData("#ff0000", 0, 1, 1)]
    [InlineData("33CC33", 1 / 3f, 0.75f, 0.8f)]
    [InlineData("#003366ff", 7 / 12f, 1, 0.4f)]
    [InlineData("#ff0033", 29 / 30f, 1, 1)]
    [InlineData("#000000", 0, 0, 0)]
    public void Colours_go_to_hue_saturation_and_value_and_back(string html, float h, float s, float v)
    {
        var color = Color.Clear.SetHtml(html);
        var again = Color.Clear.SetHsv(h + 1, s, v);

        Near.Equal(new Vector3(h, s, v), new Vector3(color.GetH(), color.GetS(), color.GetV()));
        Near.Equal(new Vector3(color.R, color.G, color.B), new Vector3(again.R, again.G, again.B));
        Assert.Equal((0, 0), (color.A, again.A));
    }

    [Fact]
    public void Colours_and_bytes_keep_their_odd_encodings()
    {
        Assert.Equal("#ffffff7f", Color.White.SetR(1.5f).SetA(0.5f).GetHtmlRgba());
        Assert.Equal(255 * 65025 + 255 * 255 + 255, Color.White.GetRgbValue());
        Assert.Equal("01 FF ", new byte[] { 1, 255 }.ToHexWithSpace());
        const byte None = 0, All = 255;
        // Bit 8 lies outside a byte and reads false, while position 33 wraps modulo 32 to bit 1
        // and gives 2; flipping bit 1 of 255 gives 253.
        Assert.Equal((false, 2, 255, 253), (All.GetBit(8), None.SetBit(33), All.ClearBit(8), All.ReverseBit(1)));
        Assert.Equal([20, 16, 32, null], new[] { "", "md5", "SHA256", "Rot13" }.Select(name => new byte[1].Hash(name)?.Length));
    }

    [Theory]
    [InlineData(2, true, "first")]
    [InlineData(2, false, "first second")]
    [InlineData(3, true, "default")]
    public void A_switch_chain_ends_at_the_first_case_that_breaks(int value, bool firstBreaks, string heard)
    {
        List<string> ran = [];

        value.Switch((string other) => ran.Add(other))
            .Case(1, "one").Case(2, "first", firstBreaks).Case(number => number % 2 == 0, "second").Default("default");

        Assert.Equal(heard, string.Join(' ', ran));
    }

    [Fact]
    public void Validation_gathers_its_failures_and_only_an_exact_name_parses()
    {
        var result = 5.Validate(number => number < 3, "big").Validate(number => number > 0, "negative");
        var copy = result.ErrorsArray;
        // The result is changed in place, as the return value is dropped here, while the array
        // taken before keeps only "big".
        result.Validate(number => number % 2 == 0, "odd");

        Assert.Equal(("big", "big odd"), (string.Join(' ', copy), string.Join(' ', result.Errors)));
        // Read as numbers or flags, "5" and "Monday, Friday" (1 | 5 = 5) would both give Friday,
        // so null shows that only the exact name counts.
        Assert.Equal(
            [DayOfWeek.Friday, null, null, null],
            new[] { "Friday", "friday", "5", "Monday, Friday" }
                .Select(name => DayOfWeek.Sunday.TryParse(name, out DayOfWeek day) ? day : (DayOfWeek?)null));
    }
}
