namespace NibbleNook.Simulation.Shop;

/// <summary>A place on a shelf for one of the table's snacks.</summary>
public sealed class ShelfSlot : Base, ISaveable
{
    [Serialize("element")] public readonly Property<Element?> element = new();
    [Serialize("isLock")] public readonly Property<bool> isLock = new(true);

    public ShelfSlot()
    {
    }

    private ShelfSlot(SaveRecord record) => Extend.Deserialize(this, record);

    public bool IsFree => !isLock && element.Value is null;

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
