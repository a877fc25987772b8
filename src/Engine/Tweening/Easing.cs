/*
 * Turns a tween's progress into the eased share by which its value is mixed. At holds one formula
 * per curve and builds the in-out curves from two half-size copies of simpler ones. Within wraps
 * it with exact ends, which PathTween and ValueTween use so that they land on their values.
 * Between the ends a result may leave 0 to 1, as the back and elastic curves do.
 */
namespace NibbleNook.Engine.Tweening;

/// <summary>The one copy of the easing formulas, each from 0 to 1 as its argument goes from 0 to 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const double NearAnEnd = 1e-6;

    /// <summary>
    /// The curve as its formula has it: only the linear one and the spring clamp <paramref name="t"/>, and the
    /// exponential ones miss an end by a thousandth.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => Power(t, 2),
        Ease.OutQuad => -t * (t - 2),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.InCubic => Power(t, 3),
        Ease.OutCubic => 1 - Power(1 - t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.InQuart => Power(t, 4),
        Ease.OutQuart => 1 - Power(1 - t, 4),
        Ease.InOutQuart => InOutPower(t, 4),
        Ease.InQuint => Power(t, 5),
        Ease.OutQuint => 1 - Power(1 - t, 5),
        Ease.InOutQuint => InOutPower(t, 5),
        Ease.InSine => 1 - MathF.Cos(t * (MathF.PI / 2)),
        Ease.OutSine => MathF.Sin(t * (MathF.PI / 2)),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InOutExpo => InThenOut(Ease.InExpo, Ease.OutExpo, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => MathF.Sqrt(1 - Power(t - 1, 2)),
        Ease.InOutCirc => InThenOut(Ease.InCirc, Ease.OutCirc, t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => InThenOut(Ease.InBounce, Ease.OutBounce, t),
        Ease.InElastic => ElasticEnd(t, t - 1) ?? -Elastic(t - 1, 10),
        Ease.OutElastic => ElasticEnd(t, t - 1) ?? Elastic(t, -10) + 1,
        Ease.InOutElastic =>
            ElasticEnd(t, 2 * t - 2) ?? (t < 0.5f ? -Elastic(2 * t - 1, 10) / 2 : Elastic(2 * t - 1, -10) / 2 + 1),
        Ease.Spring => Spring(Math.Clamp(t, 0, 1)),
        _ => Math.Clamp(t, 0, 1),
    };

    /// <summary>The curve between exact ends: 0 up to the start, and 1 from the end on.</summary>
    internal static float Within(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease.At(t);

    /// <summary>
    /// The exponent must be at least 1, because the recursion stops only there.
    /// </summary>
    private static float Power(float t, int exponent) => exponent == 1 ? t : t * Power(t, exponent - 1);

    /// <summary>
    /// The second half is the first turned about the middle: for exponent 2, 0.25 gives 0.125 and
    /// 0.75 gives 0.875.
    /// </summary>
    private static float InOutPower(float t, int exponent) =>
        t < 0.5f ? Power(2 * t, exponent) / 2 : 1 - Power(2 - 2 * t, exponent) / 2;

    private static float InThenOut(Ease first, Ease second, float t) =>
        t < 0.5f ? first.At(2 * t) / 2 : second.At(2 * t - 1) / 2 + 0.5f;

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for 1.70158, with a dip of
    /// about -0.1 near 0.42.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        // Each arc is a parabola lowest at middle, where it equals floor, and neighbouring arcs
        // meet at 1. For t = 0.5 the second arc gives 0.75 + 7.5625 * 0.04545², about 0.766.
        var (middle, floor) =
            t < 0.36363637f ? (0, 0)
            : t < 0.72727275f ? (0.54545456f, 0.75f)
            : t < 2.5 / 2.75 ? (0.8181818f, 0.9375f)
            : (0.95454544f, 0.984375f);
        return 7.5625f * Power(t - middle, 2) + floor;
    }

    /// <summary>
    /// Null lets the caller's formula run. Without the exact ends, OutElastic would finish near
    /// 1.0005.
    /// </summary>
    private static float? ElasticEnd(float fromStart, float fromEnd) =>
        Math.Abs(fromStart) < NearAnEnd ? 0 : Math.Abs(fromEnd) < NearAnEnd ? 1 : null;

    /// <summary>
    /// The quarter-period shift makes this -1 at t = 0, so OutElastic starts at -1 + 1 = 0 and
    /// InElastic ends at 1.
    /// </summary>
    private static float Elastic(float t, float growth) =>
        float.Exp2(growth * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// Needs t no greater than 1, since Pow of a negative base to 2.2 is NaN.
    /// </summary>
    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * Power(t, 3))) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
}
