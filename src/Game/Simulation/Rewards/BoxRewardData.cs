/*
 * Gives a fixed number of boxes of one snack level, where a plain Box reward takes its level from
 * the shop.
 */
namespace NibbleNook.Simulation.Rewards;

/// <summary>A reward of boxed snacks of one level.</summary>
public sealed class BoxRewardData : RewardData
{
    [Serialize("Level")] public readonly int Level;
    [Serialize("Count")] public readonly int Count;

    public BoxRewardData(RewardSource source, int level, int count)
        : base(source, RewardType.Box, count) => (Level, Count) = (level, count);

    /// <summary>
    /// The type becomes Box whatever the record held.
    /// </summary>
    private BoxRewardData(SaveRecord record)
        : base(record) => type = RewardType.Box;

    public override void GiveReward(ShopComponent shop) => GiveBoxes(shop, Level, Count);
}
