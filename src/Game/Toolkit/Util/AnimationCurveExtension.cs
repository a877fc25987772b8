namespace Quon.Util;

/// <summary>The bounds of a curve's keys. Without keys, each is the float that any key would beat.</summary>
public static class AnimationCurveExtension
{
    public static float GetMaxValue(this AnimationCurve curve) =>
        curve.Keys.Select(key => key.Value).Append(float.MinValue).Max();

    public static float GetMinValue(this AnimationCurve curve) =>
        curve.Keys.Select(key => key.Value).Append(float.MaxValue).Min();
}
