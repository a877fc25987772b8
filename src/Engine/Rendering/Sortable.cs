namespace NibbleNook.Engine.Rendering;

/// <summary>
/// Something with a place in the drawing order: by layer, then by order, then the deepest first, and last by
/// its place in the hierarchy.
/// </summary>
public abstract class Sortable : Behaviour
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal (int Layer, int Order, float Nearness) SortKey => (SortingLayer.Index, SortingOrder, -Transform.Position.Z);
}

/// <summary>Keeps all that is drawn below it together, sorted among itself and placed as one.</summary>
public sealed class SortingGroup : Sortable
{
    internal override bool ShapesDrawing => true;
}
