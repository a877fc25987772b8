namespace NibbleNook.Simulation.Shop;

/// <summary>The merge table, the shelves, the snacks on both, and what they have earned.</summary>
public sealed class ShopComponent : EntityComponent
{
    /// <summary>The highest level of an ordinary snack that has been on the table.</summary>
    [Serialize("MaxElementLevel")] public readonly Property<int> MaxElementLevel = new(1);

    /// <summary>How many snacks have reached the last ordinary level.</summary>
    [Serialize("maxLvElementCount")] public readonly Property<int> maxLvElementCount = new();

    [Serialize("tableSlots")] public readonly CollectionProperty<TableSlot> tableSlots = [];
    [Serialize("shelfes")] public readonly CollectionProperty<Shelf> shelfes = [];

    /// <summary>The snacks that wait for a free cell.</summary>
    [Serialize("queue")] public readonly Queue<Element> queue = [];

    /// <summary>The mini-game's energy towards the heart buff.</summary>
    [Serialize("EnergyCount")] public readonly Property<int> EnergyCount = new();

    [Serialize("TotleEarning")] public readonly Property<BigInteger> TotleEarning = new();
    [Serialize("DaliyEarning")] public readonly Property<double> DaliyEarning = new();

    /// <summary>Every snack level that has been on the table.</summary>
    [Serialize("unLockElements")] public readonly HashSet<int> unLockElements = [];

    public ShopComponent()
    {
    }

    private ShopComponent(SaveRecord record)
        : base(record)
    {
    }
}
