namespace NibbleNook.Simulation.Rewards;

/// <summary>Everything that the player is owed. A reward takes effect only when it is confirmed.</summary>
public sealed class RewardComponent : RoomComponent
{
    /// <summary>The diamonds that triple the earnings of an absence.</summary>
    public const int TriplingPrice = 5;

    /// <summary>What an advert and the diamonds multiply those earnings by.</summary>
    public const int AdvertFactor = 2, DiamondFactor = 3;

    private const int ShortestAbsenceSeconds = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>The rewards that wait to be confirmed, the oldest first.</summary>
    [Serialize("rewards")] public readonly List<RewardData> rewards = [];

    [Serialize("FirstFreeLottery")] public bool FirstFreeLottery = true;

    /// <summary>The day's diamonds, until they are collected.</summary>
    [Serialize("VipDiamondReward")] public readonly Property<int> VipDiamondReward = new();

    /// <summary>The player levels whose diamond chests are still closed.</summary>
    [Serialize("levelDiamonds")] public readonly List<int> levelDiamonds = [];

    /// <summary>The earnings of the last absence, until they are claimed.</summary>
    [Serialize("OffLineReward")] public readonly Property<double> OffLineReward = new();

    public RewardComponent()
    {
    }

    private RewardComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>The spins for adverts that are left today.</summary>
    [Serialize("LotteryTimes")] public int LeftLotteryTimes { get; set; }

    public override void Init(IEntity parent)
    {
        base.Init(parent);
        if (!isLoadData)
            LeftLotteryTimes = Tables.Basic.SkipLimit;
        CheckOffLineReward();
    }

    public void AddReward(RewardData reward)
    {
        rewards.Add(reward);
        Dispatch(RewardEvent.OnAddReward, reward);
    }

    public void AddRewards(List<RewardData> rewards) => rewards.ForEach(AddReward);

    /// <summary>Queues diamonds, and tells analytics where they have come from.</summary>
    public void AddDiamonds(RewardSource source, double count, string origin)
    {
        AddReward(new RewardData(source, RewardType.Dimond, count));
        AnalysisManager.Instance.Event("DiamondOutPut", "Type", origin, "Count", count);
    }

    /// <summary>Queues the coins that so many hours of absence would earn.</summary>
    public void AddBoostsReward(float hours) =>
        AddReward(new RewardData(RewardSource.Boosts, RewardType.Glod, ShopComponent.EarningsOver(hours, Shop.GetOffLineEarningSpeed())));

    /// <summary>The seconds of an absence that earn coins: at most the table's limit.</summary>
    public static double CountedAbsence(double seconds) => Math.Min(seconds, Tables.Basic.OfflineMax * SecondsPerHour);

    public RewardData? GetReward() => rewards.FirstOrDefault();

    public bool RemoveReward(RewardData reward) => rewards.Remove(reward);

    /// <summary>Gives a reward, queued or not; without one, the oldest in the queue.</summary>
    public void ConfirmReward(RewardData? reward)
    {
        reward ??= GetReward();
        if (reward is null)
            return;

        RemoveReward(reward);
        reward.GiveReward(Shop);
        Dispatch(RewardEvent.OnHandleReward, reward);
    }

    /// <summary>Gives the rewards that are queued now, each once, even if a listener confirms some of them first.</summary>
    public void ConfirmAllRewards()
    {
        foreach (var reward in rewards.ToList().Where(rewards.Contains))
            ConfirmReward(reward);
    }

    /// <summary>Works out what the shop has earned since the last frame. That replaces whatever was not claimed.</summary>
    public void CheckOffLineReward()
    {
        EngineLog.Info($"lastTime-->{stateModel.LastLeaveTime}");
        var away = (TimeManager.Now - stateModel.LastLeaveTime).TotalSeconds;
        if (away < ShortestAbsenceSeconds)
            return;

        OffLineReward.Value = CountedAbsence(away) * Shop.GetOffLineEarningSpeed();
        Dispatch(GameStateEvent.OnOffLineReward);
    }

    public void GetOfflineReward(OffLineRewardType type)
    {
        if (OffLineReward <= 0)
            return;

        EngineLog.Info($"On Confirm Offline Reward--->{type}");
        int factor;
        switch (type)
        {
            case OffLineRewardType.Normal:
                factor = 1;
                break;
            case OffLineRewardType.FreeVideo:
                factor = AdvertFactor;
                break;
            case OffLineRewardType.Diamond when stateModel.MinusDiamond(TriplingPrice):
                StateModel.ReportDiamondsUsed("OfflineReward", TriplingPrice);
                factor = DiamondFactor;
                break;
            default:
                return;
        }

        Dispatch(RewardEvent.OnGetOffLineReward);
        AddReward(new RewardData(RewardSource.OffLineReward, RewardType.Glod, OffLineReward * factor));
        OffLineReward.Value = 0;
    }

    /// <summary>Starts or prolongs the charm, unless it has all the time that it can hold.</summary>
    public void BuyCharm(bool isFree)
    {
        var price = Tables.Basic.CharmPrice;
        if (Buffs.GetBuffTimeByType(BuffType.SpeedMultiplied) >= Tables.Buffs.Row(BuffId.Charm).BuffMaxTime)
            return;
        if (!isFree && !stateModel.MinusDiamond(price))
            return;

        StateModel.ReportDiamondsUsed("Charm", price);
        var charm = new RewardData(RewardSource.Charm, RewardType.Buff, BuffId.Charm);
        AddReward(charm);
        ConfirmReward(charm);
    }

    public void GetVipDailyReward()
    {
        if (VipDiamondReward <= 0)
            return;

        AddDiamonds(RewardSource.VIP, VipDiamondReward, "Member");
        VipDiamondReward.Value = 0;
    }

    /// <summary>Opens the oldest diamond chest, if there is one.</summary>
    public void GiveLvUpDiamond()
    {
        if (levelDiamonds is not [var level, ..])
            return;

        levelDiamonds.RemoveAt(0);
        AddDiamonds(RewardSource.LevelTask, Tables.PlayerLevels.Row(level).DiamondsReward, "Task");
        Dispatch(RewardEvent.OnOpenLevelReward);
    }

    [ListenEventType(GameStateEvent.OnNewDay)]
    private void OnNewDay()
    {
        LeftLotteryTimes = Tables.Basic.SkipLimit;
        if (!stateModel.Vip)
            return;

        VipDiamondReward.Value = Tables.Basic.MemberReward;
        Dispatch(RewardEvent.OnVipDailyReward);
    }

    [ListenEventType(GameStateEvent.OnAppPause)]
    private void OnAppPause(bool isPause)
    {
        if (!isPause)
            CheckOffLineReward();
    }
}
