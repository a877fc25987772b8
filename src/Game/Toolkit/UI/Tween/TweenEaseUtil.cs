/*
 * Turns progress through a tween into an eased number or vector. The Lerp overloads pass each
 * component to EasingFromType, which sends Circular to the angle blend in Clerp and every other
 * type through EngineEase to Eased. The methods named after a curve skip that choice and hand
 * Eased a fixed one. Punch stands apart: it takes an amplitude instead of two ends and does its
 * own arithmetic. Nothing here keeps state, so calls can come in any order.
 */
using Quon.Maths;

namespace Quon.UI.Tween;

/// <summary>
/// The tweens' easing, each curve taking a value from <c>from</c> to <c>to</c> as <c>delta</c> goes from 0 to 1.
/// The curves themselves are the engine's; only the linear one and the spring clamp <c>delta</c>.
/// </summary>
public class TweenEaseUtil
{
    /// <summary>
    /// How close to 0 or 1 a delta must be for Punch to count it as an end, which absorbs float
    /// rounding such as 0.9999999. The check matters at 1, where the formula alone would still
    /// leave about 0.0008 of the amplitude.
    /// </summary>
    private const double NearAnEnd = 1e-6;
    /// <summary>
    /// The length of one swing of Punch, in units of delta. A pass holds 1 / 0.3, about 3.3 swings,
    /// so the sine is not at zero when delta reaches 1. The first peak comes near delta 0.075, at
    /// roughly 0.59 of the amplitude.
    /// </summary>
    private const float PunchPeriod = 0.3f;

    /// <summary>
    /// Because delta is clamped, the result stays between the ends: 10 to 20 at delta 1.5 gives 20.
    /// </summary>
    public static float Linear(float from, float to, float delta) => Eased(Ease.Linear, from, to, delta);

    /// <summary>Blends two angles in degrees the shorter way round.</summary>
    public static float Clerp(float from, float to, float delta) => MathfUtil.Clerp(from, to, delta);

    /// <summary>
    /// The clamp applies to delta alone; Eased does not limit the value that the curve returns.
    /// </summary>
    public static float Spring(float from, float to, float delta) => Eased(Ease.Spring, from, to, delta);

    /// <summary>
    /// From here on the curves take delta as given, so a caller that needs the result to stop at
    /// the ends must keep delta within 0 to 1 itself.
    /// </summary>
    public static float EaseInQuad(float from, float to, float delta) => Eased(Ease.InQuad, from, to, delta);

    public static float EaseOutQuad(float from, float to, float delta) => Eased(Ease.OutQuad, from, to, delta);

    public static float EaseInOutQuad(float from, float to, float delta) => Eased(Ease.InOutQuad, from, to, delta);

    public static float EaseInCubic(float from, float to, float delta) => Eased(Ease.InCubic, from, to, delta);

    public static float EaseOutCubic(float from, float to, float delta) => Eased(Ease.OutCubic, from, to, delta);

    public static float EaseInOutCubic(float from, float to, float delta) => Eased(Ease.InOutCubic, from, to, delta);

    public static float EaseInQuart(float from, float to, float delta) => Eased(Ease.InQuart, from, to, delta);

    public static float EaseOutQuart(float from, float to, float delta) => Eased(Ease.OutQuart, from, to, delta);

    public static float EaseInOutQuart(float from, float to, float delta) => Eased(Ease.InOutQuart, from, to, delta);

    public static float EaseInQuint(float from, float to, float delta) => Eased(Ease.InQuint, from, to, delta);

    public static float EaseOutQuint(float from, float to, float delta) => Eased(Ease.OutQuint, from, to, delta);

    public static float EaseInOutQuint(float from, float to, float delta) => Eased(Ease.InOutQuint, from, to, delta);

    public static float EaseInSine(float from, float to, float delta) => Eased(Ease.InSine, from, to, delta);

    public static float EaseOutSine(float from, float to, float delta) => Eased(Ease.OutSine, from, to, delta);

    public static float EaseInOutSine(float from, float to, float delta) => Eased(Ease.InOutSine, from, to, delta);

    public static float EaseInExpo(float from, float to, float delta) => Eased(Ease.InExpo, from, to, delta);

    public static float EaseOutExpo(float from, float to, float delta) => Eased(Ease.OutExpo, from, to, delta);

    public static float EaseInOutExpo(float from, float to, float delta) => Eased(Ease.InOutExpo, from, to, delta);

    public static float EaseInCirc(float from, float to, float delta) => Eased(Ease.InCirc, from, to, delta);

    public static float EaseOutCirc(float from, float to, float delta) => Eased(Ease.OutCirc, from, to, delta);

    public static float EaseInOutCirc(float from, float to, float delta) => Eased(Ease.InOutCirc, from, to, delta);

    public static float EaseInBounce(float from, float to, float delta) => Eased(Ease.InBounce, from, to, delta);

    public static float EaseOutBounce(float from, float to, float delta) => Eased(Ease.OutBounce, from, to, delta);

    public static float EaseInOutBounce(float from, float to, float delta) => Eased(Ease.InOutBounce, from, to, delta);

    /// <summary>
    /// Back curves leave the range between the ends even while delta is within 0 to 1, so the
    /// receiver must accept values a little outside from and to.
    /// </summary>
    public static float EaseInBack(float from, float to, float delta) => Eased(Ease.InBack, from, to, delta);

    public static float EaseOutBack(float from, float to, float delta) => Eased(Ease.OutBack, from, to, delta);

    public static float EaseInOutBack(float from, float to, float delta) => Eased(Ease.InOutBack, from, to, delta);

    /// <summary>
    /// Elastic curves also swing beyond the ends on their way, and nothing here cuts that off.
    /// </summary>
    public static float EaseInElastic(float from, float to, float delta) => Eased(Ease.InElastic, from, to, delta);

    public static float EaseOutElastic(float from, float to, float delta) => Eased(Ease.OutElastic, from, to, delta);

    public static float EaseInOutElastic(float from, float to, float delta) => Eased(Ease.InOutElastic, from, to, delta);

    /// <summary>A swing about 0 that dies away: 0 at both ends.</summary>
    public static float Punch(float amplitude, float delta) =>
        Math.Abs(delta) < NearAnEnd || Math.Abs(delta - 1) < NearAnEnd
            ? 0
            : amplitude * float.Exp2(-10 * delta) * MathF.Sin(delta * MathF.Tau / PunchPeriod);

    /// <summary>The curve of <paramref name="type"/>; <see cref="EaseType.Punch"/> and unknown numbers are linear.</summary>
    public static float EasingFromType(EaseType type, float from, float to, float delta) => type switch
    {
        EaseType.Circular => Clerp(from, to, delta),
        _ => Eased(EngineEase(type), from, to, delta),
    };

    /// <summary>
    /// Gives a single number the same entry point as the vectors below.
    /// </summary>
    public static float Lerp(EaseType type, float from, float to, float delta) => EasingFromType(type, from, to, delta);

    /// <summary>
    /// Both axes get the same delta and curve, so the point keeps to the straight line between the
    /// ends. Circular is the exception: it treats each axis as an angle in degrees, so an axis
    /// going from 350 to 10 travels 20 degrees through 360, not back through 180.
    /// </summary>
    public static Vector2 Lerp(EaseType type, Vector2 from, Vector2 to, float delta) => new(
        EasingFromType(type, from.X, to.X, delta), EasingFromType(type, from.Y, to.Y, delta));

    /// <summary>
    /// Works axis by axis like the two-dimensional overload, so with Circular it suits Euler angles
    /// rather than positions.
    /// </summary>
    public static Vector3 Lerp(EaseType type, Vector3 from, Vector3 to, float delta) => new(
        EasingFromType(type, from.X, to.X, delta),
        EasingFromType(type, from.Y, to.Y, delta),
        EasingFromType(type, from.Z, to.Z, delta));

    /// <summary>
    /// The curve gives the share of the way covered, which is then scaled to the distance: 10 to 30
    /// at a share of 0.25 gives 15, and at 1.1 gives 32. When to is below from, the distance is
    /// negative and the same curve runs downwards.
    /// </summary>
    private static float Eased(Ease ease, float from, float to, float delta) => from + (to - from) * ease.At(delta);

    /// <summary>
    /// A value added to EaseType needs an arm here, because the last arm quietly makes it linear
    /// instead of throwing. Circular has no arm since EasingFromType handles it before calling
    /// this.
    /// </summary>
    private static Ease EngineEase(EaseType type) => type switch
    {
        EaseType.EaseInQuad => Ease.InQuad,
        EaseType.EaseOutQuad => Ease.OutQuad,
        EaseType.EaseInOutQuad => Ease.InOutQuad,
        EaseType.EaseInCubic => Ease.InCubic,
        EaseType.EaseOutCubic => Ease.OutCubic,
        EaseType.EaseInOutCubic => Ease.InOutCubic,
        EaseType.EaseInQuart => Ease.InQuart,
        EaseType.EaseOutQuart => Ease.OutQuart,
        EaseType.EaseInOutQuart => Ease.InOutQuart,
        EaseType.EaseInQuint => Ease.InQuint,
        EaseType.EaseOutQuint => Ease.OutQuint,
        EaseType.EaseInOutQuint => Ease.InOutQuint,
        EaseType.EaseInSine => Ease.InSine,
        EaseType.EaseOutSine => Ease.OutSine,
        EaseType.EaseInOutSine => Ease.InOutSine,
        EaseType.EaseInExpo => Ease.InExpo,
        EaseType.EaseOutExpo => Ease.OutExpo,
        EaseType.EaseInOutExpo => Ease.InOutExpo,
        EaseType.EaseInCirc => Ease.InCirc,
        EaseType.EaseOutCirc => Ease.OutCirc,
        EaseType.EaseInOutCirc => Ease.InOutCirc,
        EaseType.Spring => Ease.Spring,
        EaseType.EaseInBack => Ease.InBack,
        EaseType.EaseOutBack => Ease.OutBack,
        EaseType.EaseInOutBack => Ease.InOutBack,
        EaseType.EaseInBounce => Ease.InBounce,
        EaseType.EaseOutBounce => Ease.OutBounce,
        EaseType.EaseInOutBounce => Ease.InOutBounce,
        EaseType.EaseInElastic => Ease.InElastic,
        EaseType.EaseOutElastic => Ease.OutElastic,
        EaseType.EaseInOutElastic => Ease.InOutElastic,
        _ => Ease.Linear,
    };
}
