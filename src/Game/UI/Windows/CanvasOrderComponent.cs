namespace NibbleNook.UI.Windows;

/// <summary>Keeps a canvas inside a window a fixed number of orders above that window.</summary>
public sealed class CanvasOrderComponent : Behaviour
{
    public int localOrder = 1;

    public void SetOrder(int order) => Need<Canvas>().SortingOrder = order + localOrder;

    protected override void Validate() => Need<Canvas>();
}
