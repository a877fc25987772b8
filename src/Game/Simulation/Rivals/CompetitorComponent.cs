namespace NibbleNook.Simulation.Rivals;

/// <summary>The race with the rival shops, one after another.</summary>
public sealed class CompetitorComponent : RoomComponent
{
    public const int MilestonesPerRival = 3;

    [Serialize("CurCompetitorID")] public int CurCompetitorID = 1;

    /// <summary>The milestones that have been claimed.</summary>
    [Serialize("earningRewarded")] public readonly HashSet<int> earningRewarded = [];

    /// <summary>The current rival's row. <see cref="CurCompetitorID"/> follows it.</summary>
    public readonly Property<CompetitorDef> CurCompetitor = new();

    public CompetitorComponent()
    {
    }

    private CompetitorComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>Whether every milestone of the current rival has been claimed.</summary>
    public bool HasAllPrizes => GetRewards(GetCurCompetitor().ShopLevel).TrueForAll(milestone => DidRewardGive(milestone.id));

    public override void Init(IEntity parent)
    {
        base.Init(parent);
        CurCompetitor.Value = Tables.Rivals.Row(CurCompetitorID);
        CurCompetitor.Setter = rival =>
        {
            CurCompetitorID = rival.id;
            return rival;
        };
    }

    public CompetitorDef GetCurCompetitor() => CurCompetitor;

    /// <summary>The milestones of a rival's shop level.</summary>
    public List<EarningReward> GetRewards(int level) =>
        [.. Tables.Milestones.Skip((level - 1) * MilestonesPerRival).Take(MilestonesPerRival)];

    public bool DidRewardGive(int id) => earningRewarded.Contains(id);

    public bool CanTakeReward(int id) =>
        Tables.Milestones[id] is { } milestone
        && !DidRewardGive(id)
        && HasEarned(milestone.TotleEarning)
        && Shop.MaxElementLevel >= milestone.NeedMaxSnackLv;

    /// <summary>The first milestone that waits to be claimed, of whichever rival.</summary>
    public EarningReward? GetFirstCanTakeReward() => Tables.Milestones.Find(milestone => CanTakeReward(milestone.id));

    /// <summary>Claims a milestone, and queues its snack.</summary>
    public void GiveReward(int id)
    {
        if (DidRewardGive(id))
            return;
        if (!CanTakeReward(id))
        {
            Dispatch(GameEvent.GameMessage, MessageType.CantGiveReward);
            return;
        }

        earningRewarded.Add(id);
        Rewards.AddReward(new RewardData(RewardSource.DailyPaper, RewardType.Element, Tables.Milestones.Row(id).SnackID));
        var place = id % MilestonesPerRival is not 0 and var rest ? rest : MilestonesPerRival;
        AnalysisManager.Instance.Event(
            "Daily", "Day", GetModule<GameModel>().Day.Value, "Level", GetCurCompetitor().ShopLevel, "Type", place);
    }

    /// <summary>Whether the current rival can be beaten. The last one never can.</summary>
    public bool CanChangeCompetitro() =>
        CurCompetitorID < Tables.Rivals.Count && HasAllPrizes && HasEarned(GetCurCompetitor().NextThreshold);

    /// <summary>Beats the current rival, whose earnings then count as the player's.</summary>
    public void NextCompetitor()
    {
        if (!CanChangeCompetitro())
            return;

        Shop.TotleEarning.Value += new BigInteger(GetCurCompetitor().TotleEarning);
        CurCompetitor.Value = Tables.Rivals.Row(CurCompetitorID + 1);
    }

    private bool HasEarned(double amount) => Shop.TotleEarning.Value >= new BigInteger(amount);
}
