using System.Numerics;

namespace Quon.Maths;

/// <summary>The uniform Catmull–Rom spline, which passes through every key of a path.</summary>
public static class CatmullRom
{
    /// <summary>The point between <paramref name="p1"/> (at 0) and <paramref name="p2"/> (at 1).</summary>
    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) +
            (3 * p1 - p0 - 3 * p2 + p3) * (t * t * t));

    /// <summary>
    /// The point of the segment from key <paramref name="index"/> to the next one; past the last segment, the last key.
    /// A path's ends have no outer neighbour, so each end key mirrors its inner neighbour.
    /// </summary>
    public static Vector3 OnKeys(IReadOnlyList<Vector3> keys, int index, float t)
    {
        var last = keys.Count - 1;
        if (index >= last)
            return keys[last];

        var (p1, p2) = (keys[index], keys[index + 1]);
        var p0 = index > 0 ? keys[index - 1] : 2 * p1 - p2;
        var p3 = index + 2 <= last ? keys[index + 2] : 2 * p2 - p1;
        return Point(p0, p1, p2, p3, t);
    }
}
