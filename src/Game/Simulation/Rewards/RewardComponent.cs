namespace NibbleNook.Simulation.Rewards;

/// <summary>Everything that the player is owed.</summary>
public sealed class RewardComponent : EntityComponent
{
    /// <summary>The rewards that wait to be confirmed, the oldest first.</summary>
    [Serialize("rewards")] public readonly List<RewardData> rewards = [];

    [Serialize("FirstFreeLottery")] public bool FirstFreeLottery = true;
    [Serialize("VipDiamondReward")] public readonly Property<int> VipDiamondReward = new();

    /// <summary>The player levels whose diamond chests are still closed.</summary>
    [Serialize("levelDiamonds")] public readonly List<int> levelDiamonds = [];

    [Serialize("OffLineReward")] public readonly Property<double> OffLineReward = new();

    public RewardComponent()
    {
    }

    private RewardComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>The spins for adverts that are left today.</summary>
    [Serialize("LotteryTimes")] public int LeftLotteryTimes { get; set; }
}
