/*
 * Checks the texts made from amounts, rates and times, and the ordering of versions. xUnit builds
 * a new instance for each data row, so the constructor sets its odd culture before each check.
 * Amounts must still come out with a point and a comma, while rates must take over the culture's
 * separators.
 */
using System.Globalization;

namespace NibbleNook.Tests.Game.Framework;

public class FormatTests
{
    /// <summary>The texts must not follow a culture that swaps the point and the comma.</summary>
    public FormatTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" },
    };

    /// <summary>
    /// The unit and the decimals are chosen before rounding: 9.999 keeps two decimals and reads
    /// 10.00, and exactly 1000 stays without a unit while 1000.5 becomes 1.00K. After T the units
    /// count in letter pairs: the largest double is about 179.7e306, 96 steps of a thousand past
    /// Aa, and 96 = 3 * 26 + 18 gives Ds. Without the sign flag a negative amount shows no minus.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00", "+")]
    [InlineData(0.125, "0.13", "+")]
    [InlineData(9.999, "10.00", "+")]
    [InlineData(10, "10.0", "+")]
    [InlineData(12.34, "12.3", "+")]
    [InlineData(100.5, "101", "+")]
    [InlineData(999.999, "1,000", "+")]
    [InlineData(1000, "1,000", "+")]
    [InlineData(1000.5, "1.00K", "+")]
    [InlineData(-1500, "1.50K", "-")]
    [InlineData(1_000_999, "1.00M", "+")]
    [InlineData(1e12, "1,000B", "+")]
    [InlineData(2e12, "2.00G", "+")]
    [InlineData(2e15, "2.00T", "+")]
    [InlineData(2e18, "2.00Aa", "+")]
    [InlineData(2e93, "2.00Az", "+")]
    [InlineData(2e96, "2.00Ba", "+")]
    [InlineData(double.MaxValue, "180Ds", "+")]
    [InlineData(double.PositiveInfinity, "∞", "+")]
    [InlineData(double.NegativeInfinity, "∞", "-")]
    [InlineData(double.NaN, "NaN", "-")]
    public void Amounts_get_three_digits_and_a_unit(double amount, string text, string sign) =>
        Assert.Equal((text, sign + text), (Extend.NumberToString(amount, false), Extend.NumberToString(amount, true)));

    /// <summary>
    /// The remainder is dropped while the unit is chosen: 1000999 / 1000 leaves 1000, which is not
    /// above 1000, so the unit stays K and the text is 1,001K. The double 1_000_999 goes on to
    /// 1.00M.
    /// </summary>
    [Theory]
    [InlineData("0", "+0.00")]
    [InlineData("1000", "+1,000")]
    [InlineData("1001", "+1.00K")]
    [InlineData("1000999", "+1,001K")]
    [InlineData("1001000", "+1.00M")]
    [InlineData("-123456789", "-123M")]
    [InlineData("45678000000000000000000", "+45.7Ab")]
    public void Whole_amounts_are_divided_without_their_remainders(string amount, string text) =>
        Assert.Equal(text, Extend.NumberToString(BigInteger.Parse(amount, CultureInfo.InvariantCulture), true));

    /// <summary>
    /// 12.5 is 1250 per cent, and the culture's point groups its thousands.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "25%")]
    [InlineData(0.126f, "13%")]
    [InlineData(12.5f, "1.250%")]
    public void Rates_are_whole_per_cents_in_the_players_culture(float rate, string text) =>
        Assert.Equal(text, Extend.RateToString(rate));

    /// <summary>
    /// Whole days are dropped, so 86,405 seconds show only the 5 left after 86,400. Fractions are
    /// cut, but 59.9996 is close enough to 60 to count as a minute. A negative time carries a minus
    /// in both parts.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(59.9996f, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86_405, "00:05")]
    [InlineData(90_061, "01:01:01")]
    [InlineData(float.PositiveInfinity, "00:00")]
    [InlineData(-65, "-01:-05")]
    public void Countdowns_show_hours_only_when_there_are_some(float seconds, string text) =>
        Assert.Equal(text, TimeUtil.ToTimeString(seconds));

    /// <summary>
    /// A part that one side lacks counts as zero, and parts compare as numbers, so 1.2 comes before
    /// 1.10.
    /// </summary>
    [Theory]
    [InlineData("2.0", "2", 0)]
    [InlineData("2", "1.9.9", 1)]
    [InlineData("1.2", "1.10", -1)]
    [InlineData("1.2", "1.2.0.1", -1)]
    public void Versions_compare_part_by_part(string left, string right, int order)
    {
        var (a, b) = (new Version(left), new Version(right));

        Assert.Equal((order, -order, left), (a.CompareTo(b), b.CompareTo(a), a.ToString()));
        Assert.Equal(
            [order == 0, order != 0, order < 0, order <= 0, order > 0, order >= 0],
            new[] { a == b, a != b, a < b, a <= b, a > b, a >= b });
        // Equal versions such as 2.0 and 2 must share a hash code, or the set would not find one
        // by the other.
        Assert.Equal(order == 0, new HashSet<Version> { a }.Contains(b));
    }
}
