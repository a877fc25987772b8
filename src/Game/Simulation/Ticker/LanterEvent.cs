/*
 * Tells LanterData what a ticker message is about: it refuses a repeat by kind and list, lets
 * ShopCanLevelUP pass on the store's state, and fills in RivalIncome's earnings.
 */
namespace NibbleNook.Simulation.Ticker;

/// <summary>What a ticker message is about.</summary>
public enum LanterEvent
{
    NewGameStart = 0,
    ShopCanLevelUP = 1,
    ShopLevelUping = 2,
    ShopLevelUpReady = 3,
    IncomeBuffEnd = 4,
    AutoMergeBuffEnd = 5,
    CoinsBuffEnd = 6,
    HeartBuffEnd = 7,
    PlayerLevelUp = 8,
    SnackLevelUp = 9,
    RivalShopLevelUp = 10,
    RivalIncome = 11,
    RivalGetBuff = 12,
    RivalGetAutoMerge = 13,
    SuperSnake = 14,
    DailyPaper_1 = 15,
    DailyPaper_2 = 16,
    DailyPaper_3 = 17,
}
