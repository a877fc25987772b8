namespace NibbleNook.Simulation.Rewards;

/// <summary>A reward that has been promised and not yet given.</summary>
public class RewardData : Base, ISaveable
{
    [Serialize("RewardType")] public RewardType type;

    /// <summary>By its type an amount, a snack level, or the id of a buff or skin.</summary>
    [Serialize("value")] public double value;

    [Serialize("RewardSource")] public readonly RewardSource source;

    public RewardData(RewardSource source) => this.source = source;

    protected RewardData(SaveRecord record) => Extend.Deserialize(this, record);

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}
