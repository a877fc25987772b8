using System.Runtime.InteropServices;
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// The parts of a frame that must be drawn again, as a few rectangles, which may overlap. Two whose union costs little
/// more than both are merged; past a handful, each new one joins the one that it enlarges least.
/// </summary>
internal sealed class Damage : IDisposable
{
    private const int MostAreas = 24;

    /// <summary>The pixels that a merge may add for nothing: drawing one rectangle costs about as much.</summary>
    private const int Slack = 32 * 32;

    private readonly List<SKRectI> areas = [];
    private readonly SKRegion region = new();
    private bool isRegionStale;

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>The areas as one region to clip to.</summary>
    public SKRegion Region
    {
        get
        {
            if (isRegionStale)
            {
                region.SetEmpty();
                foreach (var area in areas)
                    region.Op(area, SKRegionOperation.Union);
                isRegionStale = false;
            }

            return region;
        }
    }

    public void Clear()
    {
        areas.Clear();
        isRegionStale = true;
    }

    public void Add(SKRectI area, SKRectI other)
    {
        Add(area);
        Add(other);
    }

    public void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        isRegionStale = true;
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (Waste(areas[i], area) <= Slack)
            {
                area = SKRectI.Union(areas[i], area);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        if (areas.Count < MostAreas)
        {
            areas.Add(area);
            return;
        }

        var (best, least) = (0, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            if (Waste(areas[i], area) is var waste && waste < least)
                (best, least) = (i, waste);
        }

        var merged = SKRectI.Union(areas[best], area);
        areas.RemoveAt(best);
        Add(merged);
    }

    /// <summary>The pixels of the areas within a rectangle, each counted once.</summary>
    public long AreaWithin(SKRectI bounds)
    {
        Span<int> edges = stackalloc int[2 * areas.Count];
        Span<(int Top, int Bottom)> spans = stackalloc (int, int)[areas.Count];
        for (var i = 0; i < areas.Count; i++)
            (edges[2 * i], edges[(2 * i) + 1]) = (Math.Clamp(areas[i].Left, bounds.Left, bounds.Right), Math.Clamp(areas[i].Right, bounds.Left, bounds.Right));
        edges.Sort();

        // Column by column between the edges, the rectangles that span it cover the union of their rows.
        var total = 0L;
        for (var i = 1; i < edges.Length; i++)
        {
            var (left, right) = (edges[i - 1], edges[i]);
            if (left == right)
                continue;

            var count = 0;
            foreach (var area in areas)
            {
                if (area.Left <= left && area.Right >= right && Math.Max(area.Top, bounds.Top) < Math.Min(area.Bottom, bounds.Bottom))
                    spans[count++] = (Math.Max(area.Top, bounds.Top), Math.Min(area.Bottom, bounds.Bottom));
            }

            spans[..count].Sort();
            var (covered, reached) = (0L, int.MinValue);
            foreach (var (top, bottom) in spans[..count])
            {
                covered += Math.Max(0, bottom - Math.Max(top, reached));
                reached = Math.Max(reached, bottom);
            }

            total += covered * (right - left);
        }

        return total;
    }

    public void Dispose() => region.Dispose();

    /// <summary>What the union of two rectangles covers beyond them, counting what they share as covered twice.</summary>
    private static long Waste(SKRectI a, SKRectI b)
    {
        var union = SKRectI.Union(a, b);
        return (long)union.Width * union.Height - ((long)a.Width * a.Height) - ((long)b.Width * b.Height);
    }
}
