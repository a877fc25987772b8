/*
 * Carries a shop's merge state as saved fields alone, under the same keys and starting values as
 * ShopComponent, but without its earnings totals or its set of unlocked snack levels.
 */
namespace NibbleNook.Simulation.Shop;

/// <summary>A shop's table and shelves, apart from its component.</summary>
public sealed class ShopData : SerializableObject
{
    /// <summary>
    /// Starts at 1, the lowest level that ShopComponent.AddElementOnTable accepts.
    /// </summary>
    [Serialize("MaxElementLevel")] public readonly Property<int> MaxElementLevel = new(1);
    [Serialize("maxLvElementCount")] public readonly Property<int> maxLvElementCount = new();
    [Serialize("tableSlots")] public readonly CollectionProperty<TableSlot> tableSlots = [];
    [Serialize("shelfes")] public readonly CollectionProperty<Shelf> shelfes = [];
    [Serialize("queue")] public readonly Queue<Element> queue = [];
    [Serialize("EnergyCount")] public readonly Property<int> EnergyCount = new();

    public ShopData()
    {
    }

    private ShopData(SaveRecord record)
        : base(record)
    {
    }
}
