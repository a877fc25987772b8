/*
 * Finds the highest and lowest value that a range can give, from which
 * ParticleSystemExtension.GetTime works out how long a system plays.
 */
namespace Quon.Util;

/// <summary>The bounds of a particle property. Curves count by their keys, without the multiplier.</summary>
public static class RangeCurveExtension
{
    /// <summary>
    /// With two curves either may reach higher, so both are searched. An unlisted mode gives -1.
    /// </summary>
    public static float GetMaxValue(this RangeCurve range) => range.Mode switch
    {
        RangeMode.Constant or RangeMode.BetweenConstants => range.Upper,
        RangeMode.Curve => range.UpperCurve!.GetMaxValue(),
        RangeMode.BetweenCurves => Math.Max(range.LowerCurve!.GetMaxValue(), range.UpperCurve!.GetMaxValue()),
        _ => -1,
    };

    /// <summary>
    /// Constant keeps its one value in Upper, so both bounds read it there.
    /// </summary>
    public static float GetMinValue(this RangeCurve range) => range.Mode switch
    {
        RangeMode.Constant => range.Upper,
        RangeMode.BetweenConstants => range.Lower,
        RangeMode.Curve => range.UpperCurve!.GetMinValue(),
        RangeMode.BetweenCurves => Math.Min(range.LowerCurve!.GetMinValue(), range.UpperCurve!.GetMinValue()),
        _ => -1,
    };
}
