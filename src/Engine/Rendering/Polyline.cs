namespace NibbleNook.Engine.Rendering;

/// <summary>A line through given points.</summary>
public sealed class Polyline : Stroke
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are places in the world, or in the object's own space.</summary>
    public bool InWorldSpace { get; set; }

    private protected override void Trace(List<Vector2> worldPoints)
    {
        foreach (var point in Points)
            worldPoints.Add((InWorldSpace ? point : Transform.ToWorld(point)).AsVector2());
    }
}
