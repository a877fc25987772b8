namespace Quon.Maths;

/// <summary>
/// The toolkit's geometry and interpolation. Angles are in degrees. The vector forms of a blend apply its number form
/// to each component.
/// </summary>
public static class MathfUtil
{
    private const float Tolerance = 1e-6f;
    private const double SegmentTolerance = 1e-6;
    private const float RadiansToDegrees = 57.29578f;

    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    public static float SqrDistance(Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to);

    public static float SqrDistance(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    /// <summary>The distance from a point to the segment from <paramref name="l1"/> to <paramref name="l2"/>.</summary>
    public static float DistancePoint2Line(Vector2 p, Vector2 l1, Vector2 l2)
    {
        var (a, b, c) = (Vector2.Distance(l1, l2), Vector2.Distance(l1, p), Vector2.Distance(l2, p));
        if (b <= Tolerance || c <= Tolerance)
            return 0;

        // Where the angle at an end is right or obtuse, that end is the nearest point of the segment.
        if (a <= Tolerance || c * c >= a * a + b * b)
            return b;
        if (b * b >= a * a + c * c)
            return c;

        var s = (a + b + c) / 2;
        var area = MathF.Sqrt(s * (s - a) * (s - b) * (s - c));
        return 2 * area / a;
    }

    /// <summary>The distance from a point to the whole line through <paramref name="l1"/> and <paramref name="l2"/>.</summary>
    public static float DistancePoint2Line(Vector3 p, Vector3 l1, Vector3 l2)
    {
        var v = p - l1;
        var along = Normalised(l2 - l1);
        var w = along * Vector3.Dot(v, along);

        // Rounding can leave a point on the line a hair below zero.
        return MathF.Sqrt(Math.Max(0, v.LengthSquared() - w.LengthSquared()));
    }

    /// <summary>The angle between two directions, from 0 to 180; 90 if either is too short to have a direction.</summary>
    public static float Angle(Vector3 vector1, Vector3 vector2)
    {
        var (from, to) = (Normalised(vector1), Normalised(vector2));

        // A vector without a direction has a dot of 0 with every other, whose arccosine is a right angle.
        if (from == Vector3.Zero || to == Vector3.Zero)
            return 90;

        // The arccosine of the dot of the directions loses all precision near 0 and 180, and rounding can even push
        // the dot past 1, where it has no value. The arctangent of the sine over the cosine is exact for equal ones.
        var (sine, cosine) = (Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
        return MathF.Atan2(sine, cosine) * RadiansToDegrees;
    }

    /// <summary>Where the lines through the segments AB and CD meet.</summary>
    /// <returns>
    /// 1 when they meet within both segments, ends included; −1 when they meet outside one of them; 0 when there is
    /// no single meeting point, and then <paramref name="intersection"/> is left as it was.
    /// </returns>
    public static int GetIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d, ref Vector2 intersection)
    {
        double ax = a.X, ay = a.Y, bx = b.X, by = b.Y, cx = c.X, cy = c.Y, dx = d.X, dy = d.Y;
        var abIsPoint = Math.Abs(bx - ax) + Math.Abs(by - ay) < SegmentTolerance;
        var cdIsPoint = Math.Abs(dx - cx) + Math.Abs(dy - cy) < SegmentTolerance;
        if (abIsPoint && cdIsPoint)
        {
            EngineLog.Error(Math.Abs(cx - ax) < SegmentTolerance ? "ABCD是同一个点！" : "AB是一个点，CD是一个点，且AC不同！");
            return 0;
        }

        if (abIsPoint)
        {
            var onCd = Math.Abs((ax - dx) * (cy - dy) - (ay - dy) * (cx - dx)) < SegmentTolerance;
            EngineLog.Error(onCd ? "A、B是一个点，且在CD线段上！" : "A、B是一个点，且不在CD线段上！");
            return 0;
        }

        if (cdIsPoint)
        {
            var onAb = Math.Abs((ay - by) * (dx - bx) - (ax - bx) * (dy - by)) < SegmentTolerance;
            EngineLog.Error(onAb ? "C、D是一个点，且在AB线段上！" : "C、D是一个点，且不在AB线段上！");
        }

        var den = (by - ay) * (cx - dx) - (bx - ax) * (cy - dy);
        if (Math.Abs(den) < SegmentTolerance)
            return 0;

        var x = (ax * (by - ay) * (cx - dx) + (cy - ay) * (bx - ax) * (cx - dx) - cx * (bx - ax) * (cy - dy)) / den;
        var y = (ay * (bx - ax) * (cy - dy) + (cx - ax) * (by - ay) * (cy - dy) - cy * (by - ay) * (cx - dx)) / -den;
        intersection = new Vector2((float)x, (float)y);
        var within = (x - ax) * (x - bx) <= 0 && (x - cx) * (x - dx) <= 0 &&
            (y - ay) * (y - by) <= 0 && (y - cy) * (y - dy) <= 0;
        return within ? 1 : -1;
    }

    /// <summary>The meeting of two segments on the ground: <see cref="GetIntersection(Vector2, Vector2, Vector2, Vector2, ref Vector2)"/> of their x and z.</summary>
    public static int GetIntersection(Vector3 a, Vector3 b, Vector3 c, Vector3 d, ref Vector2 intersection) =>
        GetIntersection(Ground(a), Ground(b), Ground(c), Ground(d), ref intersection);

    /// <summary>Turns a point about a centre; a positive angle turns clockwise when y is up.</summary>
    public static Vector2 Rotate(Vector2 orgin, Vector2 center, float angle)
    {
        var offset = orgin - center;
        if (offset.LengthSquared() < 1e-10f)
            return orgin;

        var turned = Math.Atan2(offset.Y, offset.X) - angle * Math.Tau / 360;
        return center + offset.Length() * new Vector2((float)Math.Cos(turned), (float)Math.Sin(turned));
    }

    /// <summary>
    /// Whether the point lies in the strip between the line through <paramref name="a"/> and <paramref name="b"/> and
    /// the parallel to it through <paramref name="c"/>, borders included.
    /// </summary>
    public static bool IsInIntercept(Vector2 vector, Vector2 a, Vector2 b, Vector2 c)
    {
        Func<Vector2, float> across =
            Math.Abs(a.X - b.X) < Tolerance ? p => p.X
            : Math.Abs(a.Y - b.Y) < Tolerance ? p => p.Y
            : p => p.Y - (a.Y - b.Y) / (a.X - b.X) * p.X;
        var (at, from, to) = (across(vector), across(a), across(c));
        return Math.Min(from, to) <= at && at <= Math.Max(from, to);
    }

    /// <summary>Whether the point lies inside the triangle or on its border.</summary>
    public static bool IsInTriangle(Vector2 vector, Vector2 a, Vector2 b, Vector2 c) =>
        IsInIntercept(vector, a, b, c) && IsInIntercept(vector, a, c, b) && IsInIntercept(vector, b, c, a);

    /// <summary>Each component turned toward its target by at most <paramref name="delta"/>, the shorter way round.</summary>
    public static Vector2 MoveTowardsAngle(Vector2 from, Vector2 to, float delta) =>
        new(MoveTowardsAngle(from.X, to.X, delta), MoveTowardsAngle(from.Y, to.Y, delta));

    /// <inheritdoc cref="MoveTowardsAngle(Vector2, Vector2, float)"/>
    public static Vector3 MoveTowardsAngle(Vector3 from, Vector3 to, float delta) => new(
        MoveTowardsAngle(from.X, to.X, delta), MoveTowardsAngle(from.Y, to.Y, delta), MoveTowardsAngle(from.Z, to.Z, delta));

    /// <summary>Eases in and out: the cubic that is flat at both ends.</summary>
    public static float Hermite(float start, float end, float t) => Blend(start, end, t * t * (3 - 2 * t));

    public static Vector2 Hermite(Vector2 start, Vector2 end, float t) => Each(start, end, t, Hermite);

    public static Vector3 Hermite(Vector3 start, Vector3 end, float t) => Each(start, end, t, Hermite);

    /// <summary>Eases out along a quarter of a sine.</summary>
    public static float Sinerp(float start, float end, float t) => Blend(start, end, Ease.OutSine.At(t));

    public static Vector2 Sinerp(Vector2 start, Vector2 end, float t) => Each(start, end, t, Sinerp);

    public static Vector3 Sinerp(Vector3 start, Vector3 end, float t) => Each(start, end, t, Sinerp);

    /// <summary>Eases in along a quarter of a cosine.</summary>
    public static float Coserp(float start, float end, float t) => Blend(start, end, Ease.InSine.At(t));

    public static Vector2 Coserp(Vector2 start, Vector2 end, float t) => Each(start, end, t, Coserp);

    public static Vector3 Coserp(Vector3 start, Vector3 end, float t) => Each(start, end, t, Coserp);

    /// <summary>Overshoots the end and settles on it, as a spring does.</summary>
    public static float Berp(float start, float end, float t) => start + (end - start) * Ease.Spring.At(t);

    public static Vector2 Berp(Vector2 start, Vector2 end, float t) => Each(start, end, t, Berp);

    public static Vector3 Berp(Vector3 start, Vector3 end, float t) => Each(start, end, t, Berp);

    /// <summary>Rises smoothly from 0 at <paramref name="min"/> to 1 at <paramref name="max"/>.</summary>
    public static float SmoothStep(float x, float min, float max)
    {
        // Clamped bound by bound, as a step that falls (min above max) is asked for too.
        var u = ((x < min ? min : x > max ? max : x) - min) / (max - min);
        return 3 * u * u - 2 * u * u * u;
    }

    public static Vector2 SmoothStep(Vector2 x, float min, float max) =>
        new(SmoothStep(x.X, min, max), SmoothStep(x.Y, min, max));

    public static Vector3 SmoothStep(Vector3 x, float min, float max) =>
        new(SmoothStep(x.X, min, max), SmoothStep(x.Y, min, max), SmoothStep(x.Z, min, max));

    /// <summary>The point of the whole line through the two points that is nearest to <paramref name="point"/>.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var along = Normalised(lineEnd - lineStart);
        return lineStart + along * Vector3.Dot(point - lineStart, along);
    }

    /// <summary>The point of the segment from <paramref name="lineStart"/> to <paramref name="lineEnd"/> that is nearest to <paramref name="point"/>.</summary>
    public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var full = lineEnd - lineStart;
        var along = Normalised(full);
        return lineStart + along * Math.Clamp(Vector3.Dot(point - lineStart, along), 0, full.Length());
    }

    /// <summary>Bounces from 1 down to rest at 0 as <paramref name="x"/> goes from 0 to 1.</summary>
    public static float Bounce(float x) => Math.Abs(MathF.Sin(6.28f * (x + 1) * (x + 1)) * (1 - x));

    public static Vector2 Bounce(Vector2 v) => new(Bounce(v.X), Bounce(v.Y));

    public static Vector3 Bounce(Vector3 v) => new(Bounce(v.X), Bounce(v.Y), Bounce(v.Z));

    public static bool Approx(float val, float about, float range) => Math.Abs(val - about) < range;

    public static bool Approx(Vector3 val, Vector3 about, float range) => (val - about).LengthSquared() < range * range;

    /// <summary>Blends two angles the shorter way round, across the seam at 0 and 360 without wrapping the result.</summary>
    public static float Clerp(float start, float end, float t)
    {
        var difference = end - start;
        return difference < -180 ? start + (360 - start + end) * t
            : difference > 180 ? start - (360 - end + start) * t
            : start + difference * t;
    }

    public static Vector3 Clerp(Vector3 start, Vector3 end, float t) => Each(start, end, t, Clerp);

    /// <summary>The direction of a vector, or zero for one too short to have a direction.</summary>
    internal static Vector3 Normalised(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    private static float MoveTowardsAngle(float from, float to, float delta)
    {
        var difference = (to - from) % 360;
        difference = difference > 180 ? difference - 360 : difference < -180 ? difference + 360 : difference;
        return Math.Abs(difference) <= delta ? to : from + MathF.CopySign(delta, difference);
    }

    private static float Blend(float a, float b, float u) => a + (b - a) * Math.Clamp(u, 0, 1);

    private static Vector2 Ground(Vector3 point) => new(point.X, point.Z);

    private static Vector2 Each(Vector2 start, Vector2 end, float t, Func<float, float, float, float> blend) =>
        new(blend(start.X, end.X, t), blend(start.Y, end.Y, t));

    private static Vector3 Each(Vector3 start, Vector3 end, float t, Func<float, float, float, float> blend) =>
        new(blend(start.X, end.X, t), blend(start.Y, end.Y, t), blend(start.Z, end.Z, t));
}
