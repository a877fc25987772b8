namespace NibbleNook.Simulation.Rewards;

public enum RewardEvent
{
    /// <summary>Carries the reward that has been queued.</summary>
    OnAddReward = 0,

    /// <summary>Carries the wheel's prize.</summary>
    OnGetLottery = 1,

    /// <summary>Carries the reward that has been given.</summary>
    OnHandleReward = 2,
    OnGetOffLineReward = 3,
    OnVipDailyReward = 4,
    OnOpenLevelReward = 5,
}
