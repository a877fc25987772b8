namespace NibbleNook.UI.Identities;

/// <summary>The things on the main screen that the tutorial can point at.</summary>
[IdentityType]
public enum CustomIdentity
{
    QuickBuyBtn = 0,
    TableSlot = 1,
    ShelfSlot = 2,
    BackBtn = 3,
    SnackBtn = 4,
    BuySnackBtn = 5,
    AutoMergeBtn = 6,
    CharmBtn = 7,
    RankBtn = 8,
    BoostsBtn = 9,
    LotteryBtn = 10,
    TechnologyBtn = 11,
    ShopLevelUpBtn = 12,
    PaperBtn = 13,

    /// <summary>The coins on the head of the screen.</summary>
    Coins = 14,

    /// <summary>The goals of the daily paper, by their place from 1.</summary>
    Milestone = 15,
    LinkGameBtn = 16,
}
