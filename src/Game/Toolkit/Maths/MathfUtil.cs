namespace Quon.Maths;

/// <summary>The toolkit's geometry and interpolation. Angles are in degrees.</summary>
public static class MathfUtil
{
    /// <summary>Blends two angles the shorter way round, across the seam at 0 and 360 without wrapping the result.</summary>
    public static float Clerp(float start, float end, float t)
    {
        var difference = end - start;
        return difference < -180 ? start + (360 - start + end) * t
            : difference > 180 ? start - (360 - end + start) * t
            : start + difference * t;
    }
}
