/*
 * Hands rectangles and transforms to Skia, whose matrix takes the translation, M31 and M32, last
 * in each row.
 */
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

internal static class SkiaGeometry
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
