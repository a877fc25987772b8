using System.Runtime.InteropServices;

namespace NibbleNook.Engine.Rendering;

/// <summary>A round-ended line through points of the world. Its widths are in design units, whatever its scale.</summary>
public abstract class Stroke : Renderer
{
    private readonly List<Vector2> path = [];

    public float Width { get; set; } = 12;

    /// <summary>The width at the last point, if the line tapers.</summary>
    public float? EndWidth { get; set; }

    public override Rect Bounds
    {
        get
        {
            path.Clear();
            Trace(path);
            var bounds = new Rect(path.FirstOrDefault(), Vector2.Zero);
            foreach (var point in path)
                bounds = bounds.Union(new Rect(point, Vector2.Zero));
            return bounds.Grow(Math.Max(Width, EndWidth ?? 0) / 2 / Screen.DesignUnitsPerWorldUnit);
        }
    }

    internal override void Draw(Painter painter)
    {
        // Measuring the line also brings its path up to date.
        var bounds = Bounds;
        if (path.Count > 1)
            painter.Stroke(CollectionsMarshal.AsSpan(path), bounds, Width, EndWidth ?? Width, Color);
    }

    private protected abstract void Trace(List<Vector2> worldPoints);
}
