using NibbleNook.Screens.Table;

namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>The shop floor, which puts a snack that misses the shelves into the first free slot.</summary>
public sealed class FloorActor : GameBehaviour, IDropable
{
    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    public bool OnDrop(SceneObject obj, PointerEvent eventData)
    {
        if (ElementItemView.SnackOf(obj) is { } snack)
            ShopComponent.PutElementOnShelf(snack);
        return false;
    }
}
