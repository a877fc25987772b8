/*
 * Keeps a colour as four floats and converts it to and from text, bytes, vectors and SkiaSharp's
 * type. Arithmetic runs on Vector4 and returns through From unclamped; ToByte clamps only on the
 * way out, for ToCode and ToSkia. Parse relies on TryParse, which tries the basic names before the
 * current setup's palette, so a palette entry cannot replace a basic name.
 */
using System.Collections.Frozen;
using System.Globalization;
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>A colour whose channels run from 0 to 1. Values beyond that are kept, and clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly FrozenDictionary<string, Color> Basic = new Dictionary<string, Color>
    {
        ["white"] = White,
        ["black"] = Black,
        ["clear"] = Clear,
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 0.5f, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 1, 0),
        ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
        ["orange"] = new(1, 0.65f, 0),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
    }.ToFrozenDictionary();

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.AsVector() * b.AsVector());

    /// <summary>
    /// The amount is not clamped, so one outside 0 to 1 extrapolates beyond both colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.AsVector(), to.AsVector(), amount));

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA", a name from the palette, or a basic name such as "red".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <inheritdoc cref="Parse"/>
    public static bool TryParse(string text, out Color color)
    {
        if (Basic.TryGetValue(text, out color))
            return true;

        // An unknown name becomes an empty code, which the length check rejects. A palette entry
        // must be a hex code, since it is not looked up as another name.
        var code = text.StartsWith('#') ? text : Setup.Current.Palette.GetValueOrDefault(text, "");
        // Padding with F makes a code without alpha opaque: "#FF8000" is read as FF8000FF.
        if (code.Length is not (7 or 9) ||
            !uint.TryParse(code[1..].PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public string ToCode() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal static Color From(SKColor color) => FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    internal Vector4 AsVector() => new(R, G, B, A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte, so 0.5 gives 128, and bytes read by FromBytes come
    /// back unchanged.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
