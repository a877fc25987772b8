namespace NibbleNook.Engine.UI;

/// <summary>Confines all on and below its object, for the eye and the pointer, to its upright rectangle.</summary>
public sealed class ClipArea : Behaviour
{
    internal Rect Bounds => (Transform as UIRect)?.WorldBounds ?? default;

    internal override bool ShapesDrawing => true;

    protected internal override void Validate() => _ = UIRect;
}
