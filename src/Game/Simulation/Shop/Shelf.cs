namespace NibbleNook.Simulation.Shop;

/// <summary>A shelf, which starts with two locked slots.</summary>
public sealed class Shelf : ISaveable
{
    /// <summary>The super shelf's place, which comes after those of the ordinary shelves.</summary>
    public const int SuperPos = 5;
    public const int Slots = 2;

    [Serialize("shelfSlots")] public readonly CollectionProperty<ShelfSlot> shelfSlots = [];

    public Shelf(int pos) => (this.pos, shelfSlots) = (pos, [.. Enumerable.Range(0, Slots).Select(_ => new ShelfSlot())]);

    private Shelf(SaveRecord record) => Extend.Deserialize(this, record);

    /// <summary>Its place in the shop, from 0.</summary>
    [Serialize("pos")] public int pos { get; private set; }

    public QualityType quality => pos == SuperPos ? QualityType.Advance : QualityType.Normal;

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
