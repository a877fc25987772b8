namespace NibbleNook.Simulation.Buffs;

/// <summary>What a buff does. Tables hold the numbers.</summary>
public enum BuffType
{
    EarningsMultiplied = 1,

    /// <summary>The charm, which draws customers.</summary>
    SpeedMultiplied = 2,
    AutoMerge = 3,

    /// <summary>The mini-game's hearts.</summary>
    Heart = 4,

    /// <summary>The super shelf is open.</summary>
    AdvanceShelf = 5,
}

/// <summary>The rows of the buff table that the game names.</summary>
public static class BuffId
{
    public const int Earnings = 1;
    public const int Charm = 2;
    public const int AutoMerge = 3;
    public const int HeartWon = 4;
    public const int HeartBought = 5;
    public const int SuperShelf = 6;
}
