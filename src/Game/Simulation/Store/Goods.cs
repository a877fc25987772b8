namespace NibbleNook.Simulation.Store;

/// <summary>The store's entry for one snack level.</summary>
public sealed class Goods : Base, ISaveable
{
    public Goods(int level) => this.level = level;

    private Goods(SaveRecord record) => Extend.Deserialize(this, record);

    [Serialize("level")] public int level { get; private set; }

    [Serialize("buyTimes")] public int buyTimes { get; set; }

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
