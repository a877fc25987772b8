namespace NibbleNook.Engine.Input;

/// <summary>An unseen box, in the object's own units, that lets the pointer hit an object of the scene.</summary>
public sealed class HitArea : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Centre { get; set; }

    private protected override Rect LocalBounds => Rect.Around(Centre, Size);

    internal override bool IsHitAt(Vector2 world) => Covers(LocalBounds, world);
}
