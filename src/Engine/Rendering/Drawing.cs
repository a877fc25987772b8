using System.Runtime.InteropServices;
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

internal enum PaintKind : byte
{
    /// <summary>Narrows the rest of the renderer's drawing to <see cref="Paint.Area"/> under <see cref="Paint.Matrix"/>.</summary>
    Confine,

    /// <summary>Narrows the rest of the renderer's drawing to a wedge of the unit circle, <see cref="Paint.Step"/> steps wide.</summary>
    Wedge,

    /// <summary>Fills <see cref="Paint.Area"/> under <see cref="Paint.Matrix"/>.</summary>
    Fill,

    /// <summary>Copies an image to the whole pixels at the matrix's translation.</summary>
    Copy,

    /// <summary>Resamples an image under the matrix.</summary>
    Resample,

    /// <summary>Draws <see cref="Paint.Count"/> round-ended segments, in a layer of <see cref="Paint.Area"/> if translucent.</summary>
    Stroke,
}

/// <summary>One call to the drawing library, with all that decides its pixels, in the pixels of the canvas.</summary>
/// <param name="Kind">What is done.</param>
/// <param name="Matrix">From what is drawn to the canvas.</param>
/// <param name="Area">A rectangle that is filled, clipped to or faded as a whole.</param>
/// <param name="Color">The colour of a fill or a line, or the alpha of an image.</param>
/// <param name="Image">What is copied or resampled.</param>
/// <param name="Step">The wedge's width; for images and lines, the quality that they are drawn at.</param>
/// <param name="First">The first segment of a line.</param>
/// <param name="Count">The number of segments of a line.</param>
/// <param name="Bounds">The pixels that it may change, before any clip.</param>
internal readonly record struct Paint(
    PaintKind Kind, Matrix3x2 Matrix, Rect Area, SKColor Color, SKImage? Image, int Step, int First, int Count, SKRectI Bounds);

/// <summary>A piece of a line, in the pixels of the canvas.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To, float Width);

/// <summary>A renderer's part of a drawing: its calls, and the clip that its ancestors impose on them.</summary>
/// <param name="Renderer">Who drew it.</param>
/// <param name="Clip">The part of the canvas that it is confined to.</param>
/// <param name="First">Its first call.</param>
/// <param name="Count">The number of its calls.</param>
/// <param name="Bounds">The pixels that it may change.</param>
internal readonly record struct Drawn(Renderer Renderer, Rect Clip, int First, int Count, SKRectI Bounds);

/// <summary>
/// A whole picture as calls to the drawing library, kept so that it can be compared with the one before and drawn
/// again in part. Drawing it in full or in any set of parts gives the same pixels within those parts.
/// </summary>
internal sealed class Drawing
{
    private readonly List<Paint> paints = [];
    private readonly List<Segment> segments = [];
    private readonly List<Drawn> drawn = [];
    private Renderer? renderer;
    private Rect clip;
    private int first;
    private SKRectI bounds;

    public SKColor Background { get; private set; }

    public SKRectI Viewport { get; private set; }

    public ReadOnlySpan<Drawn> Items => CollectionsMarshal.AsSpan(drawn);

    public void Begin(SKColor background, SKRectI viewport)
    {
        paints.Clear();
        segments.Clear();
        drawn.Clear();
        renderer = null;
        (Background, Viewport) = (background, viewport);
    }

    /// <summary>Starts a renderer's part, confined to a part of the canvas.</summary>
    public void Enter(Renderer next, Rect confinedTo)
    {
        Close();
        (renderer, clip, first, bounds) = (next, confinedTo, paints.Count, SKRectI.Empty);
    }

    /// <summary>Ends the last renderer's part.</summary>
    public void End()
    {
        Close();
        renderer = null;
    }

    public void Add(in Paint paint)
    {
        paints.Add(paint);
        if (!paint.Bounds.IsEmpty)
            bounds = bounds.IsEmpty ? paint.Bounds : SKRectI.Union(bounds, paint.Bounds);
    }

    public int SegmentCount => segments.Count;

    public void AddSegment(in Segment segment) => segments.Add(segment);

    public ReadOnlySpan<Paint> PaintsOf(in Drawn item) => CollectionsMarshal.AsSpan(paints).Slice(item.First, item.Count);

    public ReadOnlySpan<Segment> SegmentsOf(in Paint paint) =>
        CollectionsMarshal.AsSpan(segments).Slice(paint.First, paint.Count);

    /// <summary>
    /// Marks where a renderer's part differs from its part in another drawing, in the same place of the drawing order.
    /// Calls are compared one by one, each with the one in its place, so that a moving particle costs its own pixels
    /// only; a changed clip changes the whole part.
    /// </summary>
    public void AddChanges(in Drawn item, Drawing other, in Drawn theirs, Damage damage)
    {
        var mine = PaintsOf(item);
        var others = other.PaintsOf(theirs);
        if (item.Clip != theirs.Clip || Confines(mine) || Confines(others))
        {
            if (item.Clip != theirs.Clip || !Same(mine, other, others))
                damage.Add(item.Bounds, theirs.Bounds);
            return;
        }

        var clip = item.Bounds;
        for (var i = 0; i < Math.Max(mine.Length, others.Length); i++)
        {
            if (i >= mine.Length)
                damage.Add(SKRectI.Intersect(others[i].Bounds, theirs.Bounds));
            else if (i >= others.Length)
                damage.Add(SKRectI.Intersect(mine[i].Bounds, clip));
            else if (!Same(mine[i], other, others[i]))
                damage.Add(SKRectI.Intersect(mine[i].Bounds, clip), SKRectI.Intersect(others[i].Bounds, theirs.Bounds));
        }
    }

    /// <summary>
    /// Widens an area so that each call that the drawing library might draw differently when cut off lies wholly in it
    /// or wholly outside it: what is resampled, turned or smoothed, whose edges depend on where it is cut. A renderer
    /// that confines itself to such a shape goes in whole. Upright copies and fills are the same however they are cut.
    /// </summary>
    /// <returns>Whether the area grew.</returns>
    public bool Widen(Damage damage)
    {
        var (region, grew) = (damage.Region, false);
        foreach (ref readonly var item in Items)
        {
            if (!region.Intersects(item.Bounds) || region.Contains(item.Bounds))
                continue;

            var paints = PaintsOf(item);
            if (ConfinesToAShape(paints))
            {
                damage.Add(item.Bounds);
                grew = true;
                continue;
            }

            foreach (ref readonly var paint in paints)
            {
                var bounds = SKRectI.Intersect(paint.Bounds, item.Bounds);
                if (!DependsOnCuts(paint) || !region.Intersects(bounds) || region.Contains(bounds))
                    continue;
                damage.Add(bounds);
                grew = true;
            }
        }

        return grew;
    }

    private static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 };

    private static bool DependsOnCuts(in Paint paint) => paint.Kind switch
    {
        PaintKind.Copy or PaintKind.Confine => false,
        PaintKind.Fill => !IsUpright(paint.Matrix),
        _ => true,
    };

    private static bool ConfinesToAShape(ReadOnlySpan<Paint> paints)
    {
        foreach (ref readonly var paint in paints)
        {
            if (paint.Kind == PaintKind.Wedge || (paint.Kind == PaintKind.Confine && !IsUpright(paint.Matrix)))
                return true;
        }

        return false;
    }

    private static bool Confines(ReadOnlySpan<Paint> paints)
    {
        foreach (ref readonly var paint in paints)
        {
            if (paint.Kind is PaintKind.Confine or PaintKind.Wedge)
                return true;
        }

        return false;
    }

    private bool Same(ReadOnlySpan<Paint> mine, Drawing other, ReadOnlySpan<Paint> others)
    {
        if (mine.Length != others.Length)
            return false;
        for (var i = 0; i < mine.Length; i++)
        {
            if (!Same(mine[i], other, others[i]))
                return false;
        }

        return true;
    }

    private bool Same(in Paint paint, Drawing other, in Paint their) => paint.Kind == PaintKind.Stroke
        ? paint with { First = 0 } == their with { First = 0 } && SegmentsOf(paint).SequenceEqual(other.SegmentsOf(their))
        : paint == their;

    private void Close()
    {
        if (renderer is null)
            return;
        var confined = SKRectI.Intersect(bounds, RoundOut(clip));
        if (paints.Count > first && !confined.IsEmpty)
            drawn.Add(new Drawn(renderer, clip, first, paints.Count - first, confined));
        else
            paints.RemoveRange(first, paints.Count - first);
    }

    /// <summary>The whole pixels that an area of the canvas touches; none if it is empty.</summary>
    public static SKRectI RoundOut(Rect area) =>
        area is { Width: > 0, Height: > 0 } ? SKRectI.Ceiling(area.ToSkia(), outwards: true) : SKRectI.Empty;
}
