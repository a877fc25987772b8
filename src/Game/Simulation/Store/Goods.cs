namespace NibbleNook.Simulation.Store;

/// <summary>The store's entry for one snack level.</summary>
public sealed class Goods : Base, ISaveable
{
    private ElemtValue? vo;

    public Goods(int level) => this.level = level;

    private Goods(SaveRecord record) => Extend.Deserialize(this, record);

    [Serialize("level")] public int level { get; private set; }

    /// <summary>How often it has been bought with coins.</summary>
    [Serialize("buyTimes")] public int buyTimes { get; set; }

    public ElemtValue Vo => Tables.Snacks.Row(level, ref vo);

    public QualityType quality => (QualityType)Vo.QualityType;

    /// <summary>The price in coins before the store's discount.</summary>
    public double originalPrice =>
        Vo.sanckGold * Math.Pow(1 + (level == 1 ? Tables.Basic.increase1 : Tables.Basic.increase2), buyTimes);

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
