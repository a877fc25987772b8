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
}
