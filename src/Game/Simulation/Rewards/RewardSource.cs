namespace NibbleNook.Simulation.Rewards;

/// <summary>Why a reward is given. Saves hold the numbers.</summary>
public enum RewardSource
{
    UpgradeElement = 1,
    Shop = 2,
    LevelUp = 3,
    Sing = 4,
    Boosts = 5,
    VIP = 6,
    Charm = 7,
    OffLineReward = 8,
    AvatarShop = 9,
    AvatarTask = 10,
    RandomEvent = 11,
    Lottery = 12,
    LevelTask = 13,
    LinkGame = 14,
    ShopLevelUp = 15,
    DailyPaper = 16,
    SuperShelf = 17,
    Share = 18,
    FreeSnackX4 = 19,
}
