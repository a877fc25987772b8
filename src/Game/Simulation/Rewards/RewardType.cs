namespace NibbleNook.Simulation.Rewards;

/// <summary>What a reward gives. Saves hold the numbers.</summary>
public enum RewardType
{
    None = 0,
    Buff = 1,
    Box = 2,
    Dimond = 3,
    Element = 6,
    Glod = 7,
    TableSlot = 8,
    ShelfSlot = 9,
    Avatar = 10,
}
