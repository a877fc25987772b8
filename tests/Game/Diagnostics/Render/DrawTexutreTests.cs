/*
 * Checks the pixel drawing of DrawTexutre, done directly or between BenginDraw and EndDraw. A test
 * fills a small texture with green, draws on it in orange, often through Draw by a shape's name,
 * and lists what changed with Drawn. DrawTexutre keeps its batch in static state, so each test
 * that begins a batch closes it with EndDraw or Release; while one is open, another begin is
 * refused.
 */
using Quon.Render;

namespace NibbleNook.Tests.Game.Diagnostics.Render;

public class DrawTexutreTests
{
    /// <summary>
    /// The half channel is cut off to 127 in the byte form, the value that the batch test looks
    /// for.
    /// </summary>
    private static readonly Color Orange = new(1, 0.5f, 0);
    private static readonly Color Green = new(0, 1, 0);

    public static TheoryData<string> Drawings => ["Frame", "Ring", "Dot", "Disc", "Block", "Corner", "Square", "Curve", "Clear"];

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_batch_draws_the_same_pixels_as_direct_drawing(string drawing)
    {
        using var app = new TestApp();
        var (direct, batched) = (Filled(12, 10), Filled(12, 10));
        Draw(drawing, direct);

        DrawTexutre.BenginDraw(batched);
        Draw(drawing, batched);
        // Read before the end, because a batch must hold its pixels back until EndDraw writes them
        // to the texture.
        var beforeEnd = batched.GetPixels32();
        DrawTexutre.EndDraw(batched);

        Assert.Equal(Filled(12, 10).GetPixels32(), beforeEnd);
        Assert.Equal(direct.GetPixels32(), batched.GetPixels32());
        // Guards against two equal but empty pictures: First throws if nothing was drawn.
        Assert.Equal(new Color32(255, 127, 0), direct.GetPixels32().First(pixel => pixel != new Color32(0, 255, 0)));
    }

    /// <summary>
    /// The circles keep offsets with i² + j² below the squared radius, so radius 1 is only the
    /// centre and radius 2 is a 3 by 3 block. A rectangle below the origin is moved in, while one
    /// past the far edges is cut: 5 by 5 at (10, 8) leaves 2 by 2.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        // The frame of a 4 by 4 rectangle at (1, 1): its 12 edge pixels.
        { "Frame", "(1,1) (2,1) (3,1) (4,1) (1,2) (4,2) (1,3) (4,3) (1,4) (2,4) (3,4) (4,4)" },

        // Radius 3, border 1 at (5, 5): the offsets with 4 ≤ i² + j² < 9.
        { "Ring", "(3,3) (4,3) (5,3) (6,3) (7,3) (3,4) (7,4) (3,5) (7,5) (3,6) (7,6) (3,7) (4,7) (5,7) (6,7) (7,7)" },
        { "Dot", "(2,3)" },

        // Radius 2 with a border of 5: a border past the centre fills the disc.
        { "Thick ring", "(4,4) (5,4) (6,4) (4,5) (5,5) (6,5) (4,6) (5,6) (6,6)" },
        { "Disc", "(4,4) (5,4) (6,4) (4,5) (5,5) (6,5) (4,6) (5,6) (6,6)" },

        // At (-2, -2), 3 by 2: moved onto the texture, not cut.
        { "Block", "(0,0) (1,0) (2,0) (0,1) (1,1) (2,1)" },
        { "Corner", "(10,8) (11,8) (10,9) (11,9)" },
        { "Square", "(1,1) (2,1) (3,1) (4,1) (1,2) (4,2) (1,3) (4,3) (1,4) (2,4) (3,4) (4,4)" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_write_exactly_their_pixels(string drawing, string pixels)
    {
        using var app = new TestApp();
        var texture = Filled(12, 10);

        Draw(drawing, texture);

        Assert.Equal(pixels, Drawn(texture));
    }

    /// <summary>
    /// The shorter axis is cut off to a whole pixel: from (0, 0) to (2, 6), x is y / 3, so it
    /// reaches 1 at y = 3. An end outside the texture is first moved to its edge: 30 becomes 11,
    /// and as the end stays undrawn the line stops at 10. Equal ends therefore draw nothing. A size
    /// of 2 puts a 3 by 3 block at each step.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 3, 1, "(0,0) (1,1) (2,2)")]
    [InlineData(5, 2, 5, 9, 1, "(5,2) (5,3) (5,4) (5,5) (5,6) (5,7) (5,8)")]
    [InlineData(5, 6, 5, 3, 1, "(5,4) (5,5) (5,6)")]
    [InlineData(0, 0, 2, 6, 1, "(0,0) (0,1) (0,2) (1,3) (1,4) (1,5)")]
    [InlineData(3, 1, 0, 1, 1, "(1,1) (2,1) (3,1)")]
    [InlineData(0, 0, 3, 1, 1, "(0,0) (1,0) (2,0)")]
    [InlineData(7, 9, 4, 0, 1, "(4,1) (4,2) (5,3) (5,4) (5,5) (6,6) (6,7) (6,8) (7,9)")]
    [InlineData(2, 2, 2, 2, 1, "")]
    [InlineData(8, 0, 30, 0, 1, "(8,0) (9,0) (10,0)")]
    [InlineData(0, 4, 2, 4, 2, "(0,3) (1,3) (2,3) (0,4) (1,4) (2,4) (0,5) (1,5) (2,5)")]
    public void A_line_steps_along_its_longer_axis_and_leaves_its_end_undrawn(int x1, int y1, int x2, int y2, int size, string pixels)
    {
        using var app = new TestApp();
        var texture = Filled(12, 10);

        DrawTexutre.DrawLine(texture, x1, y1, x2, y2, Orange, size);

        Assert.Equal(pixels, Drawn(texture));
    }

    [Fact]
    public void A_curve_passes_through_its_points_without_gaps()
    {
        using var app = new TestApp();
        var texture = Filled(12, 10);

        DrawTexutre.DrawCurve(texture, Orange, 0.1f, 1, new Vector2(1, 1), new Vector2(5, 8), new Vector2(10, 2));

        var drawn = Drawn(texture).Split(' ');
        Assert.Contains("(1,1)", drawn);
        Assert.Contains("(5,8)", drawn);
        var points = drawn.Select(pixel => pixel.Trim('(', ')').Split(',').Select(int.Parse).ToArray()).ToList();
        // The inequality compares array references, which is enough to leave out the point itself,
        // since Drawn lists each pixel once. Diagonal neighbours count as connected.
        Assert.All(points, point => Assert.True(
            points.Any(other => other != point && Math.Abs(other[0] - point[0]) <= 1 && Math.Abs(other[1] - point[1]) <= 1),
            $"({point[0]},{point[1]}) stands alone."));
        // The last point is in column 10, but a line leaves its end undrawn, so the columns stop
        // at 9.
        Assert.Equal(Enumerable.Range(1, 9), points.Select(point => point[0]).Distinct().Order());
    }

    [Fact]
    public void A_second_begin_is_refused_and_leaves_the_batch_open()
    {
        using var app = new TestApp();
        var (texture, other) = (Filled(4, 4), Filled(4, 4));
        DrawTexutre.BenginDraw(texture);

        // This call only logs an error. The open batch stays on the first texture, so the point
        // below still reaches it through EndDraw.
        DrawTexutre.BenginDraw(other);
        DrawTexutre.DrawPoint(texture, 1, 1, Orange, 1);
        DrawTexutre.EndDraw(texture);

        Assert.Equal(["Batch draw not end"], app.TakeErrors().Select(error => error.Message));
        // The texture is remembered after the end; only the flag shows that no batch is open.
        Assert.Equal((texture, false), (DrawTexutre.Texture, DrawTexutre.BatchDraw));
        Assert.Equal("(1,1)", Drawn(texture));
    }

    [Fact]
    public void A_batch_on_a_texture_drawn_on_since_keeps_that_drawing()
    {
        using var app = new TestApp();
        var texture = Filled(6, 6);
        DrawTexutre.BenginDraw(texture);
        DrawTexutre.DrawPoint(texture, 1, 1, Orange, 1);
        DrawTexutre.EndDraw(texture);

        // Drawn directly after the first batch. The next begin has to read the texture again,
        // because reusing the pixels of the first batch would wipe this point out.
        DrawTexutre.DrawPoint(texture, 2, 2, Orange, 1);
        DrawTexutre.BenginDraw(texture);
        DrawTexutre.DrawPoint(texture, 3, 3, Orange, 1);
        DrawTexutre.EndDraw(texture);

        Assert.Equal("(1,1) (2,2) (3,3)", Drawn(texture));
    }

    [Fact]
    public void An_end_without_a_batch_on_that_texture_changes_nothing()
    {
        using var app = new TestApp();
        var (texture, other) = (Filled(4, 4), Filled(4, 4));
        DrawTexutre.EndDraw(texture);
        DrawTexutre.BenginDraw(texture);
        // Goes into the open batch and is never written: the end below names another texture, and
        // Release then drops the batch without applying it.
        DrawTexutre.Clear(texture, Orange);

        DrawTexutre.EndDraw(other);
        DrawTexutre.Release();

        Assert.Equal(["Batch draw not begun", "Batch draw is on another texture"], app.TakeErrors().Select(error => error.Message));
        Assert.Equal(("", ""), (Drawn(texture), Drawn(other)));
        Assert.False(DrawTexutre.BatchDraw);
    }

    /// <summary>
    /// Draws one named shape, so that direct, batched and exact-pixel tests use the same calls. A
    /// name without a case of its own clears the whole texture.
    /// </summary>
    private static void Draw(string drawing, Texture2D texture)
    {
        switch (drawing)
        {
            case "Frame": DrawTexutre.DrawRectangle(texture, 1, 1, 4, 4, Orange, 1); break;
            case "Ring": DrawTexutre.DrawCircle(texture, 5, 5, 3, Orange, 1); break;
            case "Thick ring": DrawTexutre.DrawCircle(texture, 5, 5, 2, Orange, 5); break;
            case "Dot": DrawTexutre.FillCircle(texture, 2, 3, 1, Orange); break;
            case "Disc": DrawTexutre.DrawPoint(texture, 5, 5, Orange, 2); break;
            case "Block": DrawTexutre.FillRectangle(texture, -2, -2, 3, 2, Orange); break;
            case "Corner": DrawTexutre.FillRectangle(texture, 10, 8, 5, 5, Orange); break;
            case "Square":
                // The 4.9 is cut off to 4. Each edge leaves its end undrawn, and the next edge,
                // the closing one included, draws that corner as its start, so the outline has no
                // gaps.
                DrawTexutre.DrawPolygon(texture, Orange, new Vector2(1, 1), new Vector2(4.9f, 1), new Vector2(4, 4), new Vector2(1, 4));
                break;
            case "Curve": DrawTexutre.DrawCurve(texture, Orange, 0.05f, 2, new Vector2(1, 1), new Vector2(6, 8), new Vector2(11, 1)); break;
            default: DrawTexutre.Clear(texture, Orange); break;
        }
    }

    private static Texture2D Filled(int width, int height) =>
        TextureUtil.ClearWithColor(new Texture2D(width, height), Green);

    /// <summary>The pixels that are no longer green, row by row from the lowest.</summary>
    private static string Drawn(Texture2D texture) => string.Join(' ',
        from y in Enumerable.Range(0, texture.Height)
        from x in Enumerable.Range(0, texture.Width)
        where texture.GetPixel(x, y) != Green
        select $"({x},{y})");
}
