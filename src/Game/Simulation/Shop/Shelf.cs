namespace NibbleNook.Simulation.Shop;

/// <summary>A shelf, which starts with two locked slots.</summary>
public sealed class Shelf : ISaveable
{
    [Serialize("shelfSlots")] public readonly CollectionProperty<ShelfSlot> shelfSlots = [];

    public Shelf(int pos) => (this.pos, shelfSlots) = (pos, [new ShelfSlot(), new ShelfSlot()]);

    private Shelf(SaveRecord record) => Extend.Deserialize(this, record);

    /// <summary>Its place in the shop, from 0; 5 is the super shelf's.</summary>
    [Serialize("pos")] public int pos { get; private set; }

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
