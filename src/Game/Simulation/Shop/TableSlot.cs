namespace NibbleNook.Simulation.Shop;

/// <summary>A cell of the merge table.</summary>
public sealed class TableSlot : Base, ISaveable
{
    [Serialize("element")] public readonly Property<Element?> element = new();

    public TableSlot(int pos) => this.pos = pos;

    private TableSlot(SaveRecord record) => Extend.Deserialize(this, record);

    /// <summary>Its place on the table, from 0.</summary>
    [Serialize("pos")] public int pos { get; private set; }

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
