/*
 * Identifies each window; UIWindow writes the member's name into its close button's identity, so
 * renaming one changes that key. The numbers are explicit, with 3 and 9 unassigned, so adding a
 * member shifts no other.
 */
namespace NibbleNook.UI.Windows;

/// <summary>The game's windows. Template paths and identity keys hold the names.</summary>
[IdentityType]
public enum WindowType
{
    None = 0,
    Main = 1,
    Store = 2,
    OffLineReward = 4,
    RewardConfirm = 5,
    FreeUpgrade = 6,
    Setting = 7,
    Charm = 8,
    Menu = 10,
    ElementConfirm = 11,
    AutoMerge = 12,
    Rank = 13,
    DIY_Shop = 14,
    Signin = 15,
    BoxEvent = 16,
    EarningEvent = 17,
    UnLockElement = 18,
    LevelUp = 19,
    Share = 20,
    Handbook = 21,
    RandomReward = 22,
    ShopLevelUp = 23,
    ShopLevelUpConfirm = 24,
    DailyPaper = 25,
    SuperShelf = 26,
    SkinPhoto = 27,
    FreeSnackx4 = 28,
    SigninWin = 29,
}
