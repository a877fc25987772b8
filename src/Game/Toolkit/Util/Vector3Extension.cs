/*
 * Measures how far a point lies from another point, or from a line given by two points, which
 * MathfUtil works out.
 */
using Quon.Maths;

namespace Quon.Util;

/// <summary>Distances from a point.</summary>
public static class Vector3Extension
{
    public static float Distance2Point(this Vector3 vector, Vector3 point) => Vector3.Distance(vector, point);

    /// <inheritdoc cref="MathfUtil.DistancePoint2Line(Vector3, Vector3, Vector3)"/>
    public static float Distance2Line(this Vector3 vector, Vector3 l1, Vector3 l2) =>
        MathfUtil.DistancePoint2Line(vector, l1, l2);
}
