using System.Globalization;

namespace NibbleNook.Screens.ShopLevel;

/// <summary>How the store-level windows write what a level brings and what leaving it costs.</summary>
public static class StoreLevelTexts
{
    /// <summary>The term of a countdown, with the parameters "h", "m" and "s".</summary>
    public const string TimeTerm = "ShopLevel/Time";

    public static string Discount(ShopLevelData level) => "-" + Extend.RateToString(level.DiscountRate);

    public static string Earnings(ShopLevelData level) => "+" + Extend.RateToString(level.EarningRate);

    public static string Charm(ShopLevelData level) => "+" + Extend.RateToString(level.CharmRate);

    public static string Cost(ShopLevelData level) => Extend.NumberToString(level.Cost);

    /// <summary>Fills the labels of a level's best snack, discount and earnings, each when it is there.</summary>
    public static void Show(ShopLevelData level, Text? snack, Text? discount, Text? earnings)
    {
        TextConfig.Instance?.SetLevelText(snack, level.MaxSnackLv);
        discount?.Value = Discount(level);
        earnings?.Value = Earnings(level);
    }

    /// <summary>Writes the time left until <paramref name="end"/>, hours, minutes and seconds; never less than nothing.</summary>
    public static void ShowTimeLeft(Text text, DateTime end)
    {
        var left = end - TimeManager.Now;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;

        if (text.Term != TimeTerm)
            text.SetTerm(TimeTerm);
        text.SetTermParam("h", Number(left.Hours), "m", Number(left.Minutes), "s", Number(left.Seconds));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
