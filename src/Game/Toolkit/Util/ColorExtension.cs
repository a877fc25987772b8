namespace Quon.Util;

/// <summary>Helpers for colours. A setter returns the changed copy, and keeps the alpha unless it sets it.</summary>
public static class ColorExtension
{
    public static Color SetR(this Color color, float r) => color with { R = Math.Clamp(r, 0, 1) };

    public static Color SetG(this Color color, float g) => color with { G = Math.Clamp(g, 0, 1) };

    public static Color SetB(this Color color, float b) => color with { B = Math.Clamp(b, 0, 1) };

    public static Color SetA(this Color color, float a) => color with { A = Math.Clamp(a, 0, 1) };

    /// <summary>Red, green and blue as the digits of a number in base 255.</summary>
    public static int GetRgbValue(this Color color) => (Whole(color.R) * 255 + Whole(color.G)) * 255 + Whole(color.B);

    /// <summary>The hue as a fraction of the circle, from 0 to just below 1.</summary>
    public static float GetH(this Color color)
    {
        var (value, chroma) = (color.GetV(), Chroma(color));
        var sixths = chroma == 0 ? 0
            : value == color.R ? 6 + (color.G - color.B) / chroma
            : value == color.G ? 2 + (color.B - color.R) / chroma
            : 4 + (color.R - color.G) / chroma;
        return sixths / 6 % 1;
    }

    public static float GetS(this Color color) => color.GetV() == 0 ? 0 : Chroma(color) / color.GetV();

    public static float GetV(this Color color) => Math.Max(color.R, Math.Max(color.G, color.B));

    public static Color SetH(this Color color, float h) => color.SetHsv(h, color.GetS(), color.GetV());

    public static Color SetS(this Color color, float s) => color.SetHsv(color.GetH(), s, color.GetV());

    public static Color SetV(this Color color, float v) => color.SetHsv(color.GetH(), color.GetS(), v);

    public static Color SetHsv(this Color color, float h, float s, float v)
    {
        return new Color(Channel(5), Channel(3), Channel(1), color.A);

        float Channel(int offset)
        {
            var sixths = (offset + 6 * (h - MathF.Floor(h))) % 6;
            return v - v * s * Math.Clamp(Math.Min(sixths, 4 - sixths), 0, 1);
        }
    }

    /// <summary>Such as "#ff8000". Channels are cut off, not rounded or clamped.</summary>
    public static string GetHtmlRgb(this Color color) => $"#{Whole(color.R):x2}{Whole(color.G):x2}{Whole(color.B):x2}";

    /// <inheritdoc cref="GetHtmlRgb"/>
    public static string GetHtmlRgba(this Color color) => $"{color.GetHtmlRgb()}{Whole(color.A):x2}";

    /// <summary>Takes red, green and blue from the first six hexadecimal digits.</summary>
    public static Color SetHtml(this Color color, string html)
    {
        var rgb = Convert.FromHexString(html.Replace("#", "", StringComparison.Ordinal)[..6]);
        return Color.FromBytes(rgb[0], rgb[1], rgb[2]) with { A = color.A };
    }

    private static int Whole(float channel) => (int)(channel * 255);

    private static float Chroma(Color color) => color.GetV() - Math.Min(color.R, Math.Min(color.G, color.B));
}
