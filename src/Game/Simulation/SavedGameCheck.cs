using System.Runtime.Serialization;

namespace NibbleNook.Simulation;

/// <summary>
/// Looks in a game that has just been loaded for what would get through its start and then stop it for good, such as
/// a snack that has no row. It is better to meet that while an earlier save can still be had.
/// </summary>
internal static class SavedGameCheck
{
    /// <summary>Far more boxes or slots than any reward gives, and few enough to hand out within a frame.</summary>
    private const int MostPieces = 1000;

    public static void ThrowIfUnplayable()
    {
        var (shop, owed) = (ViewContext.Get<ShopComponent>()!, ViewContext.Get<RewardComponent>()!);
        Require(Tables.PlayerLevels[Base.GetModule<StateModel>().Level] is not null, "the player's level");
        Require(Tables.Boxes[shop.MaxElementLevel] is not null, "the highest snack level");
        Require(shop.GetTableElements().TrueForAll(snack => Tables.Snacks[snack.Level] is not null), "a snack's level");
        Require(owed.rewards.TrueForAll(CanBeGiven) && double.IsFinite(owed.OffLineReward), "a reward");
    }

    private static bool CanBeGiven(RewardData reward) => reward switch
    {
        BoxRewardData boxes => boxes.Count <= MostPieces,
        { type: RewardType.Box or RewardType.TableSlot or RewardType.ShelfSlot } => reward.value <= MostPieces,
        { type: RewardType.Buff } => Tables.Buffs[(int)reward.value] is not null,
        _ => double.IsFinite(reward.value),
    };

    private static void Require(bool isSound, string what)
    {
        if (!isSound)
            throw new SerializationException($"The game cannot be played with what the save has for {what}.");
    }
}
