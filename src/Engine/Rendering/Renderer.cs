namespace NibbleNook.Engine.Rendering;

/// <summary>A component that is drawn, or hit by the pointer, at its place in the drawing order.</summary>
public abstract class Renderer : Sortable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The upright box in the world that holds what is drawn.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Transform.Flat);

    private protected virtual Rect LocalBounds => default;

    /// <summary>The stage's count of the last drawing of the window that this was in.</summary>
    internal int DrawnIn { get; set; }

    /// <summary>Its place in that drawing.</summary>
    internal int DrawnAt { get; set; }

    internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Whether the pointer at this point of the world is on it.</summary>
    internal virtual bool IsHitAt(Vector2 world) => false;

    private protected bool Covers(Rect local, Vector2 world) =>
        Matrix3x2.Invert(Transform.Flat, out var toLocal) && local.Contains(Vector2.Transform(world, toLocal));
}
