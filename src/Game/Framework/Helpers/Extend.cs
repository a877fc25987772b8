using System.Globalization;
using System.Runtime.CompilerServices;

namespace NibbleNook.Framework.Helpers;

/// <summary>The texts of amounts and rates, labels with terms, and other small conveniences.</summary>
public static class Extend
{
    private const int Thousand = 1000;

    private static readonly IReadOnlyList<string> unitStrs = ["K", "M", "B", "G", "T"];

    /// <summary>An amount in three digits and a unit, such as "1.23M". The units go K, M, B, G, T, Aa, Ab and so on.</summary>
    /// <param name="value">The amount.</param>
    /// <param name="sign">Whether "+" or "-" is written. Without it a negative amount shows as its magnitude.</param>
    [OverloadResolutionPriority(1)]
    public static string NumberToString(double value, bool sign = false)
    {
        var (scaled, steps) = (Math.Abs(value), 0);
        for (; scaled > Thousand && double.IsFinite(scaled); steps++)
            scaled /= Thousand;
        return Sign(sign, value >= 0) + Digits(scaled) + Unit(steps);
    }

    /// <inheritdoc cref="NumberToString(double, bool)"/>
    public static string NumberToString(BigInteger value, bool sign = false)
    {
        var (whole, steps) = (BigInteger.Abs(value), 0);
        var scaled = (double)whole;
        for (; whole > Thousand; steps++)
            (scaled, whole) = ((double)whole / Thousand, whole / Thousand);
        return Sign(sign, value >= 0) + Digits(scaled) + Unit(steps);
    }

    /// <summary>A rate in whole per cent: 0.25 is "25%".</summary>
    public static string RateToString(float rate) => (rate * 100).ToString("#,0", CultureInfo.CurrentCulture) + "%";

    public static string ToHtmlColorStr(this string str, Color color) => $"<color={color.ToCode()}>{str}</color>";

    /// <summary>Shows a term, in this and every later language.</summary>
    /// <param name="text">The label.</param>
    /// <param name="name">The term.</param>
    /// <param name="param">The names and values of its parameters, in turn.</param>
    public static void SetTerm(this Text text, string name, string[]? param = null)
    {
        text.Term = name;
        text.SetTermParam(param ?? []);
    }

    /// <summary>Shows a term or, if there is no such term, <paramref name="defaultValue"/> as it stands.</summary>
    public static void SetTerm(this Text text, string name, string defaultValue, string[]? param = null)
    {
        text.SetTerm(name, param);
        if (!Translations.Has(name))
            text.Value = defaultValue;
    }

    /// <summary>Takes names and values in turn, and does nothing unless they pair up.</summary>
    public static void SetTermParam(this Text text, params string[] param)
    {
        for (var i = 0; i < param.Length && param.Length % 2 == 0; i += 2)
            text.SetParameter(param[i], param[i + 1]);
    }

    /// <inheritdoc cref="SerializeManager.Serialize"/>
    public static void Serialize(object obj, SaveRecord record) => SerializeManager.Serialize(obj, record);

    /// <inheritdoc cref="SerializeManager.Deserialize"/>
    public static void Deserialize(object obj, SaveRecord record) => SerializeManager.Deserialize(obj, record);

    public static int IndexOf(Array array, object? item) => Array.IndexOf(array, item);

    /// <summary>Whether a number drawn between the bounds falls below <paramref name="rate"/>.</summary>
    public static bool RandomRange(float rate, float min, float max) => Chance.Between(min, max) < rate;

    public static void ResetPosAndScale(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent);
        transform.ResetPosAndScale();
    }

    public static void ResetPosAndScale(this Transform transform) =>
        (transform.LocalPosition, transform.LocalScale) = (Vector3.Zero, Vector3.One);

    private static string Sign(bool isWanted, bool isPositive) => !isWanted ? "" : isPositive ? "+" : "-";

    private static string Digits(double scaled) => double.IsInfinity(scaled)
        ? "∞"
        : scaled.ToString(scaled < 10 ? "#,0.00" : scaled < 100 ? "#,0.0" : "#,0", CultureInfo.InvariantCulture);

    private static string Unit(int steps)
    {
        if (steps <= unitStrs.Count)
            return steps == 0 ? "" : unitStrs[steps - 1];

        var (first, second) = Math.DivRem(steps - unitStrs.Count - 1, 26);
        return $"{(char)('A' + first)}{(char)('a' + second)}";
    }
}
