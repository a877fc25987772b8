namespace NibbleNook.Simulation.Ticker;

/// <summary>The news ticker's queue. It is not saved.</summary>
public sealed class LanterData
{
    private static readonly AppLocal<LanterData> Local = new(() => new LanterData());

    /// <summary>The first is on the screen, or the next to be.</summary>
    public readonly List<LanterMessage> LanterMessage = [];

    public static LanterData instance => Local.Value;

    // This is no scene component, so nothing fills these but the ticker's view.
    [Inject] public StoreComponent? StoreComponent { get; set; }

    [Inject] public ShopComponent? ShopComponent { get; set; }

    [Inject] public CompetitorComponent? CompetitorComponent { get; set; }

    [Inject] public UnLockComponent? UnLockComponent { get; set; }

    public void AddData(LanterEvent lanterEvent, bool isCycle, bool isPriority, Color color, List<string>? info) =>
        AddData(new LanterMessage(lanterEvent, isCycle, isPriority, color, info));

    public void AddData(LanterMessage message)
    {
        if (!CheckSameData(message) && CheckLevelData(message))
            HandleData(message);
    }

    /// <summary>Whether a message of that kind with the very same list of texts, or likewise without one, is queued.</summary>
    public bool CheckSameData(LanterMessage message) =>
        LanterMessage.Exists(queued => queued.lanterEvent == message.lanterEvent && queued.info == message.info);

    /// <summary>Whether the store's state lets the message pass.</summary>
    public bool CheckLevelData(LanterMessage message) =>
        message.lanterEvent != LanterEvent.ShopCanLevelUP || StoreComponent is { CanLevelUp: true, IsUpgrading: true };

    public void HandleData(LanterMessage message)
    {
        message = RivalIncomeMessage(message);
        if (message.isPriority)
            PriorityMessage(message);
        else
            LanterMessage.Add(message);
    }

    /// <summary>Writes the rival's earnings into a message about them.</summary>
    public LanterMessage RivalIncomeMessage(LanterMessage message)
    {
        if (message is { lanterEvent: LanterEvent.RivalIncome, info: [_, ..] } && CompetitorComponent is not null)
            message.info[0] = EarningsOf(CompetitorComponent);
        return message;
    }

    /// <summary>Queues a message behind the one on the screen and the other priority ones.</summary>
    public void PriorityMessage(LanterMessage message)
    {
        var place = LanterMessage is [_, .., { isPriority: false }]
            ? LanterMessage.FindIndex(1, queued => !queued.isPriority)
            : LanterMessage.Count;
        LanterMessage.Insert(place, message);
    }

    public void ClearAllData() => LanterMessage.Clear();

    public void ClearData(LanterMessage message) => LanterMessage.Remove(message);

    /// <summary>Starts over with the standing messages.</summary>
    public void RefreshData()
    {
        ClearAllData();
        if ((UnLockComponent ?? ViewContext.Get<UnLockComponent>()!).IsUnlock(UnlockType.ShopLevelUp))
            AddData(LanterEvent.ShopCanLevelUP, isCycle: true, isPriority: false, Ticker.LanterMessage.Red, [""]);
        var earnings = EarningsOf(CompetitorComponent ?? ViewContext.Get<CompetitorComponent>()!);
        AddData(LanterEvent.RivalIncome, isCycle: true, isPriority: false, Ticker.LanterMessage.Green, [earnings]);
    }

    public bool IsPriority(LanterMessage message) => message.isPriority;

    public bool IsCycle(LanterMessage message) => message.isCycle;

    private static string EarningsOf(CompetitorComponent race) => Extend.NumberToString(race.GetCurCompetitor().TotleEarning);
}
