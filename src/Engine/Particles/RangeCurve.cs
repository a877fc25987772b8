namespace NibbleNook.Engine.Particles;

public enum RangeMode
{
    Constant,
    Curve,
    BetweenCurves,
    BetweenConstants,
}

/// <summary>
/// A particle property: a constant or a curve, or a random choice between two of either. A single constant or
/// curve is the upper one.
/// </summary>
public readonly record struct RangeCurve(
    RangeMode Mode,
    float Lower,
    float Upper,
    AnimationCurve? LowerCurve = null,
    AnimationCurve? UpperCurve = null,
    float CurveMultiplier = 1)
{
    public static implicit operator RangeCurve(float constant) => new(RangeMode.Constant, constant, constant);

    /// <summary>Reads "2", "1..3", a curve such as "0:1 1:0", or two curves with ".." between them.</summary>
    public static RangeCurve Parse(string text) => (text.Split(".."), IsCurve: text.Contains(':')) switch
    {
        ([var one], false) => Numbers.Parse(one),
        ([var one], true) => new RangeCurve(RangeMode.Curve, 0, 0, null, AnimationCurve.Parse(one)),
        ([var lower, var upper], false) => new(RangeMode.BetweenConstants, Numbers.Parse(lower), Numbers.Parse(upper)),
        ([var lower, var upper], true) =>
            new(RangeMode.BetweenCurves, 0, 0, AnimationCurve.Parse(lower), AnimationCurve.Parse(upper)),
        _ => throw new FormatException($"'{text}' is not a number, a curve, or two of either with '..' between."),
    };

    /// <param name="time">Where the curves are read.</param>
    /// <param name="luck">Where the value lies between the lower and the upper, from 0 to 1.</param>
    public float Evaluate(float time, float luck) => UpperCurve is null
        ? float.Lerp(Lower, Upper, luck)
        : float.Lerp((LowerCurve ?? UpperCurve).Evaluate(time), UpperCurve.Evaluate(time), luck) * CurveMultiplier;
}
