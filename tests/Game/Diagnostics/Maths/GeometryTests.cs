/*
 * Checks the geometry, easing, matrix and quaternion helpers of Quon.Maths and Quon.Util against
 * known results. The tests pass rows or fixed values to a helper and compare within a small
 * tolerance, or exactly where a tolerance would hide the point. Several rows drive two forms of
 * one helper, such as scalar and vector, so that both must agree. The tests share no state, and
 * only the segment test opens a TestApp, because it reads back logged errors.
 */
using Quon.Maths;
using Quon.Util;

namespace NibbleNook.Tests.Game.Diagnostics.Maths;

public class GeometryTests
{
    /// <summary>
    /// Past an end, the distance is to that end: from (7, -4) the nearest point of (0, 0) to (4, 0)
    /// is (4, 0), and the offset (3, -4) gives 5. A segment with equal ends counts as that one
    /// point.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 4, 0, 1)]
    [InlineData(-3, 4, 0, 0, 4, 0, 5)]
    [InlineData(7, -4, 0, 0, 4, 0, 5)]
    [InlineData(4, 0, 0, 0, 4, 0, 0)]
    [InlineData(2, 0, 0, 0, 4, 0, 0)]
    [InlineData(3, 4, 0, 0, 0, 0, 5)]
    [InlineData(0, 0, -2, 0, 0, 2, 1.4142135f)]
    public void The_distance_to_a_segment_is_that_to_its_nearest_point(float px, float py, float ax, float ay, float bx, float by, float expected) =>
        Assert.Equal(expected, new Vector2(px, py).Distance2Line(new Vector2(ax, ay), new Vector2(bx, by)), 1e-4f);

    /// <summary>
    /// The line has no ends here: (9, 5, 0) lies well past (2, 0, 0) and is still 5 away. With two
    /// equal points the distance is to that point, √3 in the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0, 0, 0, 2, 0, 0, 5)]
    [InlineData(9, 5, 0, 0, 0, 0, 2, 0, 0, 5)]
    [InlineData(1, 1, 1, 0, 0, 0, 0, 0, 0, 1.7320508f)]
    public void The_distance_to_a_whole_line_is_that_to_its_nearest_point(
        float px, float py, float pz, float ax, float ay, float az, float bx, float by, float bz, float expected) =>
        Assert.Equal(expected, new Vector3(px, py, pz).Distance2Line(new Vector3(ax, ay, az), new Vector3(bx, by, bz)), 1e-4f);

    /// <summary>
    /// An `at` of 2.5 puts the point past l2, where a segment's distance would not be 0.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 2.3f, -0.7f, 0.33f, 3.51f, 6.89f, 0.7f)]
    [InlineData(-1.3f, 5.3f, 2.1f, 0.1f, 2.1f, 1.9f, 2.5f)]
    [InlineData(100.7f, -3.3f, 8.1f, 100.9f, -3.1f, 8.6f, 0.3f)]
    [InlineData(0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 1)]
    public void A_point_on_the_line_is_at_no_distance_from_it(float ax, float ay, float az, float bx, float by, float bz, float at)
    {
        var (l1, l2) = (new Vector3(ax, ay, az), new Vector3(bx, by, bz));

        // NaN sorts below 0 and so falls outside the range: the root of a square rounded to just
        // under zero would fail here.
        Assert.InRange((l1 + (l2 - l1) * at).Distance2Line(l1, l2), 0, 2e-3f);
    }

    /// <summary>
    /// Equal directions need care, since a cosine rounded to just below 1 already gives about 0.02
    /// degrees, far over the tolerance. A zero or tiny direction has no usable angle and yields 90,
    /// even for (5e-6, 0, 0), which is parallel to the other.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 1, 1, 0)]
    [InlineData(0.2f, 0.6f, 1.7f, 0.2f, 0.6f, 1.7f, 0)]
    [InlineData(1, 0, 0, 0, 3, 0, 90)]
    [InlineData(1, 0, 0, -2, 0, 0, 180)]
    [InlineData(1, 0, 0, 1, 1, 0, 45)]
    [InlineData(0, 0, 0, 1, 1, 0, 90)]
    [InlineData(2, 0, 0, 5e-6f, 0, 0, 90)]
    public void The_angle_between_directions_is_in_degrees_and_zero_between_equal_ones(
        float ax, float ay, float az, float bx, float by, float bz, float expected) =>
        Assert.Equal(expected, MathfUtil.Angle(new Vector3(ax, ay, az), new Vector3(bx, by, bz)), 1e-3f);

    /// <summary>
    /// The code is 1 when the point lies on both segments, ends included, and -1 when only the
    /// extended lines meet: (0, 0) to (1, 1) and (3, 0) to (2, 1) cross at (1.5, 1.5), outside
    /// both. It is 0 without a single crossing; parallel lines do that silently, while a segment
    /// shrunk to a point also logs which case it was.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, 1, 1, 1, "")]
    [InlineData(0, 0, 1, 1, 3, 0, 2, 1, -1, 1.5f, 1.5f, "")]
    [InlineData(0, 0, 2, 0, 2, 0, 2, 2, 1, 2, 0, "")]
    [InlineData(0, 0, 1, 0, 0, 1, 1, 1, 0, -7, -7, "")]
    [InlineData(1, 1, 1, 1, 1, 1, 1, 1, 0, -7, -7, "ABCD是同一个点！")]
    [InlineData(1, 1, 1, 1, 2, 5, 2, 5, 0, -7, -7, "AB是一个点，CD是一个点，且AC不同！")]
    [InlineData(1, 1, 1, 1, 0, 0, 2, 2, 0, -7, -7, "A、B是一个点，且在CD线段上！")]
    [InlineData(1, 2, 1, 2, 0, 0, 2, 2, 0, -7, -7, "A、B是一个点，且不在CD线段上！")]
    [InlineData(0, 0, 2, 2, 1, 1, 1, 1, 0, -7, -7, "C、D是一个点，且在AB线段上！")]
    [InlineData(0, 0, 2, 2, 0, 1, 0, 1, 0, -7, -7, "C、D是一个点，且不在AB线段上！")]
    public void Segments_meet_within_both_outside_one_or_not_at_one_point(
        float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, int code, float ix, float iy, string error)
    {
        using var app = new TestApp();
        // The rows with code 0 expect -7 back, which shows that the ref argument is left untouched
        // when no point is found.
        var (flat, ground) = (new Vector2(-7), new Vector2(-7));

        var found = MathfUtil.GetIntersection(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy), new Vector2(dx, dy), ref flat);
        // The 3D form works on X and Z. The heights 9, -9, 0 and 3 differ on purpose and must not
        // change the result.
        var onGround = MathfUtil.GetIntersection(
            new Vector3(ax, 9, ay), new Vector3(bx, -9, by), new Vector3(cx, 0, cy), new Vector3(dx, 3, dy), ref ground);

        Assert.Equal((code, code), (found, onGround));
        Near.Equal(new Vector2(ix, iy), flat);
        Near.Equal(new Vector2(ix, iy), ground);
        Assert.Equal(error == "" ? [] : [error, error], app.TakeErrors().Select(entry => entry.Message));
    }

    /// <summary>
    /// With y pointing up, a turn of 90 takes (1, 0) to (0, -1). The offset from the centre is what
    /// turns, so a point on the centre stays there.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 90, 0, -1)]
    [InlineData(2, 3, 1, 3, 180, 0, 3)]
    [InlineData(0, 1, 0, 0, 90, 1, 0)]
    [InlineData(-1, -1, 0, 0, -90, 1, -1)]
    [InlineData(3, 5, 2, 2, 360, 3, 5)]
    [InlineData(5, 5, 5, 5, 30, 5, 5)]
    public void A_positive_angle_turns_a_point_clockwise_about_the_centre(
        float x, float y, float cx, float cy, float angle, float ex, float ey) =>
        Near.Equal(new Vector2(ex, ey), new Vector2(x, y).Rotate(new Vector2(cx, cy), angle));

    /// <summary>
    /// (2, 2) lies exactly on the slanted side x + y = 4 and counts as inside.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 3, false)]
    [InlineData(2, 2, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 0, true)]
    [InlineData(-1, 1, false)]
    [InlineData(4.1f, 0, false)]
    [InlineData(1, -0.1f, false)]
    public void A_point_on_the_border_is_in_the_triangle(float x, float y, bool inside) =>
        Assert.Equal(inside, new Vector2(x, y).IsInTriangle(new Vector2(0, 0), new Vector2(4, 0), new Vector2(0, 4)));

    /// <summary>
    /// The blend takes the shorter way and does not wrap its result: halfway from 350 to 10 is 360,
    /// not 0, while from 10 to 350 it is 0.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.5f, 0)]
    [InlineData(0, 90, 0.5f, 45)]
    [InlineData(90, 0, 1, 0)]
    public void Angles_blend_across_the_seam(float start, float end, float t, float expected)
    {
        Assert.Equal(expected, MathfUtil.Clerp(start, end, t), 1e-4f);
        Near.Equal(new Vector3(expected, 90 * t, expected), MathfUtil.Clerp(new Vector3(start, 0, start), new Vector3(end, 90, end), t));
    }

    /// <summary>
    /// The position is scaled to 0..1, clamped and smoothed by t²(3 - 2t): 2.5 of 10 gives 0.0625 *
    /// 2.5 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0.5f)]
    [InlineData(2.5f, 0, 10, 0.15625f)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(12, 0, 10, 1)]
    [InlineData(3, 2, 4, 0.5f)]
    public void The_smooth_step_rises_from_min_to_max(float x, float min, float max, float expected)
    {
        Assert.Equal(expected, MathfUtil.SmoothStep(x, min, max), 1e-5f);
        // Each component is stepped by itself: one below min gives 0 and one above max gives 1,
        // whatever the first holds.
        Near.Equal(new Vector3(expected, 0, 1), MathfUtil.SmoothStep(new Vector3(x, min - 1, max + 1), min, max));
    }

    /// <summary>
    /// With min 10 and max 0, the value 5 is below min, becomes 10 and scales to 0. The value 15
    /// passes min but is above max, becomes 0 and scales to (0 - 10) / (0 - 10) = 1.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0, 0)]
    [InlineData(15, 10, 0, 1)]
    public void A_step_with_its_bounds_reversed_clamps_to_each_bound_in_turn(float x, float min, float max, float expected) =>
        Assert.Equal(expected, MathfUtil.SmoothStep(x, min, max), 1e-5f);

    /// <summary>
    /// Clamping differs by curve. Hermite at 2 gives a factor of 4 * (3 - 4) = -4, which is held to
    /// the start, 0; Berp holds t itself, so 2 ends at 10, yet it overshoots to 10.51 on the way.
    /// Bounce returns only a factor, and that factor is slightly above 0 at t = 0.
    /// </summary>
    [Theory]
    [InlineData("Hermite", 0.5f, 5)]
    [InlineData("Hermite", 0.25f, 1.5625f)]
    [InlineData("Hermite", 2, 0)]
    [InlineData("Sinerp", 0.5f, 7.0710678f)]
    [InlineData("Sinerp", 1, 10)]
    [InlineData("Coserp", 0.5f, 2.9289322f)]
    [InlineData("Coserp", 0, 0)]
    [InlineData("Berp", 0.5f, 10.51052f)]
    [InlineData("Berp", 0.8f, 9.723577f)]
    [InlineData("Berp", 1, 10)]
    [InlineData("Berp", -1, 0)]
    [InlineData("Berp", 2, 10)]
    [InlineData("Bounce", 0, 0.031853f)]
    [InlineData("Bounce", 0.5f, 4.999872f)]
    [InlineData("Bounce", 1, 0)]
    public void Each_blend_from_0_to_10_has_its_curve(string blend, float t, float expected)
    {
        Func<float, float, float, float> number = blend switch
        {
            "Hermite" => MathfUtil.Hermite,
            "Sinerp" => MathfUtil.Sinerp,
            "Coserp" => MathfUtil.Coserp,
            "Berp" => MathfUtil.Berp,
            _ => (start, end, t) => start + (end - start) * MathfUtil.Bounce(t),
        };
        // The same names as above pick the vector overloads here, because the delegate type
        // decides.
        Func<Vector3, Vector3, float, Vector3> vector = blend switch
        {
            "Hermite" => MathfUtil.Hermite,
            "Sinerp" => MathfUtil.Sinerp,
            "Coserp" => MathfUtil.Coserp,
            "Berp" => MathfUtil.Berp,
            _ => (start, end, t) => start + (end - start) * MathfUtil.Bounce(new Vector3(t)),
        };

        Assert.Equal(expected, number(0, 10, t), 1e-3f);
        // The components run 0 to 10, 10 to 0 and 0 to 1, so a falling and a shorter range must
        // follow the same curve.
        Near.Equal(new Vector3(expected, 10 - expected, expected / 10), vector(new Vector3(0, 10, 0), new Vector3(10, 0, 1), t));
    }

    /// <summary>
    /// From 350 to 10 a step of 5 gives 355, but a step of 30 covers the gap of 20 and returns the
    /// target as written, 10 rather than 370.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 5, 355)]
    [InlineData(350, 10, 30, 10)]
    [InlineData(10, 350, 5, 5)]
    [InlineData(0, 90, 10, 10)]
    [InlineData(720, 0, 10, 0)]
    [InlineData(0, -170, 200, -170)]
    public void Angles_move_the_shorter_way_and_stop_at_the_target(float from, float to, float delta, float expected)
    {
        Near.Equal(new Vector2(expected, 0), MathfUtil.MoveTowardsAngle(new Vector2(from, 0), new Vector2(to, 0), delta));
        Near.Equal(new Vector3(0, expected, 90), MathfUtil.MoveTowardsAngle(new Vector3(0, from, 90), new Vector3(0, to, 90), delta));
    }

    [Theory]
    [InlineData(5, 3, 5, 2)]
    [InlineData(-1, 1, -1, 0)]
    [InlineData(1, 7, 1, 1)]
    public void The_nearest_point_of_a_segment_is_clamped_to_its_ends(float x, float y, float onLine, float onSegment)
    {
        var (start, end, point) = (new Vector3(0, 0, 0), new Vector3(2, 0, 0), new Vector3(x, y, 0));

        Near.Equal(new Vector3(onLine, 0, 0), MathfUtil.NearestPoint(start, end, point));
        Near.Equal(new Vector3(onSegment, 0, 0), MathfUtil.NearestPointStrict(start, end, point));
    }

    /// <summary>
    /// Exact equality is the point: the sine of so small an angle is not zero, so the turn must be
    /// dropped, not merely rounded.
    /// </summary>
    [Fact]
    public void A_turn_too_small_to_matter_is_exactly_the_identity() =>
        Assert.Equal(MathfMatrix.LoadIdentity(), MathfMatrix.RotateZ(0.0000001f).m);

    /// <summary>
    /// The two keys with RotateZ follow the order of writing. T * R turns (1, 0, 0) to (0, 1, 0)
    /// and then adds (1, 2, 3), giving (1, 3, 3); R * T moves the origin to (1, 2, 3) first and
    /// turns it to (-2, 1, 3). The scale key follows the order of effect.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Transforms => new()
    {
        { "RotateX 90", new Vector3(0, 1, 0), new Vector3(0, 0, 1) },
        { "RotateY 90", new Vector3(0, 0, 1), new Vector3(1, 0, 0) },
        { "RotateZ 90", new Vector3(1, 0, 0), new Vector3(0, 1, 0) },
        { "Scale3D 2 3 4", new Vector3(1, 1, 1), new Vector3(2, 3, 4) },
        { "Translate then RotateZ", new Vector3(1, 0, 0), new Vector3(1, 3, 3) },
        { "RotateZ then Translate", new Vector3(0, 0, 0), new Vector3(-2, 1, 3) },
        { "Scale 2 then Translate", new Vector3(1, 1, 1), new Vector3(3, 4, 5) },
    };

    [Theory]
    [MemberData(nameof(Transforms), DisableDiscoveryEnumeration = true)]
    public void Matrices_move_points_and_a_product_applies_its_right_factor_first(string matrix, Vector3 point, Vector3 expected)
    {
        var built = matrix switch
        {
            "RotateX 90" => MathfMatrix.RotateX(90),
            "RotateY 90" => MathfMatrix.RotateY(90),
            "RotateZ 90" => MathfMatrix.RotateZ(90),
            "Scale3D 2 3 4" => MathfMatrix.Scale3D(2, 3, 4),
            "Translate then RotateZ" => MathfMatrix.Translate(1, 2, 3) * MathfMatrix.RotateZ(90),
            "RotateZ then Translate" => MathfMatrix.RotateZ(90) * MathfMatrix.Translate(1, 2, 3),
            _ => MathfMatrix.Translate(1, 2, 3) * MathfMatrix.Scale(2),
        };

        Near.Equal(expected, built * point);
        Near.Equal(expected, built.TransformVector(point));
    }

    /// <summary>
    /// The length is raised as well as the angle multiplied: (0, 0, 0, 2) cubed is (0, 0, 0, 8).
    /// The turn of 1e-4 and the identity cover angles whose sine is close to or exactly zero.
    /// </summary>
    public static TheoryData<Quaternion, float, Quaternion> Powers => new()
    {
        { Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), 0.5f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4) },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f), 3, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.9f) },
        { Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, 2, 3)), 1e-4f), 2, Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, 2, 3)), 2e-4f) },
        { new Quaternion(0, 0, 0, 2), 3, new Quaternion(0, 0, 0, 8) },
        { Quaternion.Identity, 2, Quaternion.Identity },
    };

    [Theory]
    [MemberData(nameof(Powers), DisableDiscoveryEnumeration = true)]
    public void A_power_of_a_turn_multiplies_its_angle(Quaternion q, float p, Quaternion expected)
    {
        var power = q.Pow(p);

        // Components are compared, so a result of opposite sign would fail although it describes
        // the same turn.
        Assert.True(Vector4.Distance(AsVector(expected), AsVector(power)) < 1e-4f, $"Expected {expected}, got {power}.");
    }

    /// <summary>
    /// A pure quaternion of length π/2 along y gives sin(π/2) = 1 on y and cos(π/2) = 0 for W.
    /// Length zero has no axis to divide by and must give the identity.
    /// </summary>
    [Fact]
    public void The_exponential_of_a_pure_quaternion_is_a_turn()
    {
        Assert.Equal(Quaternion.Identity, new Quaternion(0, 0, 0, 0).Exp());
        Assert.True(Vector4.Distance(new Vector4(0, 1, 0, 0), AsVector(new Quaternion(0, MathF.PI / 2, 0, 0).Exp())) < 1e-6f);
        Assert.Equal(5, new Quaternion(1, 2, 2, 4).Magnitude());
    }

    private static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
