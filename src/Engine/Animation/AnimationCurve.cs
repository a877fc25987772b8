namespace NibbleNook.Engine.Animation;

/// <summary>A value at a time, and the curve by which it is reached from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>A value over time that holds its first and last keys beyond its ends.</summary>
public sealed class AnimationCurve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Reads keys such as "0:0 0.3:1.2:OutBack 1:1", each a time, a value and perhaps an ease.</summary>
    public static AnimationCurve Parse(string text) => Parse(text, Ease.Linear);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Within((time - from.Time) / (to.Time - from.Time)));
        }

        return keys is [.., var last] ? last.Value : 0;
    }

    internal static AnimationCurve Parse(string text, Ease usual) => new(Numbers.Words(text).Select(key => key.Split(':') switch
    {
        [var time, var value] => new CurveKey(Numbers.Parse(time), Numbers.Parse(value), usual),
        [var time, var value, var ease] => new CurveKey(Numbers.Parse(time), Numbers.Parse(value), ValueParser.Parse<Ease>(ease)),
        _ => throw new FormatException($"'{key}' is not a key such as 0.5:1 or 0.5:1:OutBack."),
    }));
}
