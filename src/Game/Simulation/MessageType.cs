namespace NibbleNook.Simulation;

/// <summary>Why something is refused.</summary>
public enum MessageType
{
    NoEnoughMoney = 0,
    NoEnoughDiamond = 1,
    NoEnoughDrawTimes = 2,
    NoTableSlot = 3,
    NoElementToMerge = 4,
    ElementMaxLevelLimit = 5,
    NoLevelUnLock = 6,
    NoAd = 7,
    ShopLevelLimt = 8,
    CantDeleteSuperElement = 12,
    CantGiveReward = 13,
    NeedSuperSnack = 14,
    NeedUnLock = 15,
    NoOffLineReward = 16,

    /// <summary>Not a refusal: the window's template is missing or broken, and the window cannot open.</summary>
    BrokenWindow = 17,
}

/// <summary>The keys of messages, as texts.</summary>
public static class GameMessage
{
    public const string NoEnoughMoney = nameof(NoEnoughMoney);
    public const string NoEnoughDiamond = nameof(NoEnoughDiamond);
    public const string NoEnoughDrawTimes = nameof(NoEnoughDrawTimes);
    public const string NoTableSlot = nameof(NoTableSlot);
    public const string NoElementToMerge = nameof(NoElementToMerge);
    public const string ElementMaxLevelLimit = nameof(ElementMaxLevelLimit);
    public const string NoLevelUnLock = nameof(NoLevelUnLock);
    public const string NoAd = nameof(NoAd);
    public const string ShopLevelLimt = nameof(ShopLevelLimt);
}
