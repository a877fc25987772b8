namespace NibbleNook.Simulation.Scene.Room;

/// <summary>Finds places on the shelves below it.</summary>
public sealed class ShelItemController : GameBehaviour
{
    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    private List<ShelfItemView> childs => field ??= SceneObject.GetComponentsInChildren<ShelfItemView>();

    /// <summary>The view of the slot that a snack of this quality would go to; null if no such slot is shown.</summary>
    public ShelfSlotItem? FindEmptyShelfSlot(QualityType quality) => ShopComponent.FindEmptyShelfSlot(quality) is { } slot
        ? childs.SelectMany(shelf => shelf.slotItems).FirstOrDefault(item => item.shelfSlot == slot)
        : null;
}
