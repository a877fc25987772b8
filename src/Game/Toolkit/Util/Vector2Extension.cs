using Quon.Maths;

namespace Quon.Util;

/// <summary>The geometry of <see cref="MathfUtil"/> on a point.</summary>
public static class Vector2Extension
{
    /// <inheritdoc cref="MathfUtil.DistancePoint2Line(Vector2, Vector2, Vector2)"/>
    public static float Distance2Line(this Vector2 p, Vector2 l1, Vector2 l2) => MathfUtil.DistancePoint2Line(p, l1, l2);

    /// <inheritdoc cref="MathfUtil.Rotate"/>
    public static Vector2 Rotate(this Vector2 vector, Vector2 center, float angle) => MathfUtil.Rotate(vector, center, angle);

    /// <inheritdoc cref="MathfUtil.IsInTriangle"/>
    public static bool IsInTriangle(this Vector2 vector, Vector2 a, Vector2 b, Vector2 c) =>
        MathfUtil.IsInTriangle(vector, a, b, c);
}
