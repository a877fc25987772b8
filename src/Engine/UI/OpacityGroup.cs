namespace NibbleNook.Engine.UI;

/// <summary>Fades all that is drawn on and below its object, and can take it all out of the pointer's way.</summary>
public sealed class OpacityGroup : Behaviour, IPointerFilter
{
    public float Opacity { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;

    internal override bool ShapesDrawing => true;

    public bool Catches(Vector2 screenPoint) => TakesPointer;
}
