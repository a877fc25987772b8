using Quon.Maths;

namespace Quon.Util;

/// <summary>Quaternions as numbers: their size, exponential and powers, which blend and scale turns.</summary>
public static class QuaternionExtension
{
    public static float Magnitude(this Quaternion q) => q.Length();

    public static Quaternion ScalarMultiply(this Quaternion q, float s) => q * s;

    /// <summary>e to the power of the quaternion.</summary>
    public static Quaternion Exp(this Quaternion q)
    {
        var v = new Vector3(q.X, q.Y, q.Z);
        var (angle, scale) = (v.Length(), MathF.Exp(q.W));
        return new Quaternion(MathfUtil.Normalised(v) * MathF.Sin(angle) * scale, MathF.Cos(angle) * scale);
    }

    /// <summary>The quaternion to the power of <paramref name="p"/>: for a unit one, its turn times p.</summary>
    public static Quaternion Pow(this Quaternion q, float p)
    {
        var v = new Vector3(q.X, q.Y, q.Z);

        // The half-angle as the arccosine of w over the size has no value when rounding puts w past the size, and
        // loses small turns altogether; from the sine and the cosine it is exact.
        var angle = MathF.Atan2(v.Length(), q.W);
        return new Quaternion(MathfUtil.Normalised(v) * angle * p, 0).Exp().ScalarMultiply(MathF.Pow(q.Magnitude(), p));
    }
}
