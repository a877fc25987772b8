namespace NibbleNook.Simulation.State;

/// <summary>The player's wallet, level and settings.</summary>
public sealed class StateModel : Module
{
    [Serialize("Level")] public readonly Property<int> Level = new(1);
    [Serialize("Diamond")] public readonly Property<long> Diamond = new();
    [Serialize("Exp")] public readonly Property<double> Exp = new();
    [Serialize("vip")] public readonly Property<bool> Vip = new(true);
    [Serialize("IsVipGiftGived")] public bool IsVipGiftGived;

    /// <summary>Whether the player has rated the game.</summary>
    [Serialize("IsMark")] public readonly Property<bool> IsMark = new();

    /// <summary>Whether the player has been asked to today.</summary>
    [Serialize("IsMarkShowed")] public readonly Property<bool> IsMarkShowed = new();

    [Serialize("bgmState")] public readonly Property<bool> bgmState = new(true);
    [Serialize("clipState")] public readonly Property<bool> clipState = new(true);
    [Serialize("CurrentMoney")] public readonly Property<BigInteger> CurrentMoney = new();

    /// <summary>All the coins that were ever added to the wallet.</summary>
    [Serialize("TotleMoney")] public readonly Property<BigInteger> TotleMoney = new();

    public StateModel()
    {
    }

    private StateModel(SaveRecord record)
        : base(record)
    {
    }

    [Serialize("BoxTimer")] public float BoxTimer { get; set; }

    /// <summary>The local time of the last frame.</summary>
    [Serialize("LastLeaveTime")] public DateTime LastLeaveTime { get; set; } = DateTime.MaxValue;

    /// <summary>The player's A/B test group.</summary>
    [Serialize("ABID")] public int ABID { get; set; }
}
