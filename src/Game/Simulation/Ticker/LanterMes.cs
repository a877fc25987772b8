namespace NibbleNook.Simulation.Ticker;

/// <summary>The events with which the shop asks the ticker for a message.</summary>
[EventTag]
public enum LanterMes
{
    /// <summary>Carries the buff's <see cref="BuffType"/>.</summary>
    BuffEnd = 0,
    RivalIncome = 1,
    ShopCanLevelUP = 2,

    /// <summary>Carries the new highest level as text.</summary>
    SnackLevelUp = 3,
    PlayerLevelUp = 4,
}
