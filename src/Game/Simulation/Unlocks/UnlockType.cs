namespace NibbleNook.Simulation.Unlocks;

/// <summary>A feature that opens with progress. The number is its row's id.</summary>
public enum UnlockType
{
    ShopLevelUp = 1,
    Lottery = 2,
    TimeMachine = 3,
}

/// <summary>What opens a feature. Tables hold the numbers.</summary>
public enum UnlcokCondition
{
    UserLevel = 1,
    SnackLevel = 2,
}

public enum UnlockEvent
{
    /// <summary>Carries the feature's <see cref="UnLockData"/>. It comes again at every launch.</summary>
    OnUnlock = 0,
}
