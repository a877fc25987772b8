using Quon.Util;

namespace Quon.Render;

/// <summary>Blends, clamps and writes colours.</summary>
public static class ColorUtil
{
    /// <summary>
    /// Moves hue, saturation and value toward those of <paramref name="to"/> by at most <paramref name="delta"/> each,
    /// the hue as a fraction of the circle and without going round it. The result is opaque.
    /// </summary>
    public static Color LerpHsv(Color from, Color to, float delta) => Color.White.SetHsv(
        Toward(from.GetH(), to.GetH(), delta), Toward(from.GetS(), to.GetS(), delta), Toward(from.GetV(), to.GetV(), delta));

    /// <summary>Moves each channel toward <paramref name="to"/> by at most <paramref name="delta"/>.</summary>
    public static Color MoveTowards(Color from, Color to, float delta) => new(
        Toward(from.R, to.R, delta), Toward(from.G, to.G, delta), Toward(from.B, to.B, delta), Toward(from.A, to.A, delta));

    public static Color MiddleColor(Color color1, Color color2) => Color.Lerp(color1, color2, 0.5f);

    /// <param name="color">The colour.</param>
    /// <param name="inserveAlpha">Whether the alpha is turned over too.</param>
    public static Color ComplementaryColour(Color color, bool inserveAlpha) =>
        new(1 - color.R, 1 - color.G, 1 - color.B, inserveAlpha ? 1 - color.A : color.A);

    public static float GrayLevel(Color color) => (color.R + color.G + color.B) / 3;

    /// <summary>Keeps each channel between those of <paramref name="from"/> and <paramref name="to"/>, in either order.</summary>
    public static Color Clamp(Color value, Color from, Color to) => new(
        Between(value.R, from.R, to.R), Between(value.G, from.G, to.G), Between(value.B, from.B, to.B), Between(value.A, from.A, to.A));

    /// <inheritdoc cref="ColorExtension.GetHtmlRgba"/>
    public static string ColorToHtml(Color color) => color.GetHtmlRgba();

    private static float Toward(float from, float to, float delta) =>
        Math.Abs(to - from) <= delta ? to : from + MathF.CopySign(delta, to - from);

    private static float Between(float value, float a, float b) => Math.Clamp(value, Math.Min(a, b), Math.Max(a, b));
}
