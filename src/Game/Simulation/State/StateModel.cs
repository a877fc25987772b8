using NibbleNook.Platform.Notifications;

namespace NibbleNook.Simulation.State;

/// <summary>The player's wallet, level and settings.</summary>
public sealed partial class StateModel : Module
{
    [Serialize("Level")] public readonly Property<int> Level = new(1);
    [Serialize("Diamond")] public readonly Property<long> Diamond = new();
    [Serialize("Exp")] public readonly Property<double> Exp = new();
    [Serialize("vip")] public readonly Property<bool> Vip = new(true);
    [Serialize("IsVipGiftGived")] public bool IsVipGiftGived;

    /// <summary>Whether the player has rated the game.</summary>
    [Serialize("IsMark")] public readonly Property<bool> IsMark = new();

    /// <summary>Whether the player has been asked to today.</summary>
    [Serialize("IsMarkShowed")] public readonly Property<bool> IsMarkShowed = new();

    [Serialize("bgmState")] public readonly Property<bool> bgmState = new(true);
    [Serialize("clipState")] public readonly Property<bool> clipState = new(true);
    [Serialize("CurrentMoney")] public readonly Property<BigInteger> CurrentMoney = new();

    /// <summary>All the coins that were ever added to the wallet.</summary>
    [Serialize("TotleMoney")] public readonly Property<BigInteger> TotleMoney = new();

    public StateModel()
    {
    }

    private StateModel(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>Kept in the save, though nothing uses it.</summary>
    [Serialize("BoxTimer")] public float BoxTimer { get; set; }

    /// <summary>The local time of the last frame.</summary>
    [Serialize("LastLeaveTime")] public DateTime LastLeaveTime { get; set; } = DateTime.MaxValue;

    /// <summary>The player's A/B test group.</summary>
    [Serialize("ABID")] public int ABID { get; set; }

    /// <summary>Tells analytics what diamonds have been spent on.</summary>
    public static void ReportDiamondsUsed(string purpose, double count) =>
        AnalysisManager.Instance.Event("DiamondUsed", "Type", purpose, "Count", count);

    public override void Init()
    {
        base.Init();
        if (!isLoadData)
        {
            EngineLog.Info($"ABID--->{ABID}");
            CurrentMoney.Value = Tables.Basic.InitialGold;
            Diamond.Value = Tables.Basic.InitialDiamonds;
        }

        Diamond.OnValueChange += (old, now) => Dispatch(GameStateEvent.OnDiamondUpdate, old, now);
        Exp.OnValueChange += (old, now) => Dispatch(GameStateEvent.OnExpUpdate, old, now);
        Vip.OnChange += _ => Dispatch(GameStateEvent.OnVipChange);
        CurrentMoney.OnChange += _ => Dispatch(GameStateEvent.OnMoneyUpdate);
        Level.OnChange += level => Dispatch(GameStateEvent.OnLevelUpdate, level);
    }

    public override void Update(float time)
    {
        base.Update(time);
        CheckTime();
    }

    /// <summary>Notices a new calendar day, and stamps the leave time.</summary>
    public void CheckTime()
    {
        var now = TimeManager.Now;
        if (LastLeaveTime.Date < now.Date)
        {
            IsMarkShowed.Value = false;
            Dispatch(GameStateEvent.OnNewDay);
            EngineLog.Info("New Day!");
        }

        LastLeaveTime = now;
    }

    /// <summary>Adds the whole coins of an amount.</summary>
    public void AddMoney(double value)
    {
        var coins = new BigInteger(value);
        CurrentMoney.Value += coins;
        TotleMoney.Value += coins;
    }

    /// <summary>Whether the whole coins of a price are there.</summary>
    public bool HasMoney(double value) => CurrentMoney.Value >= new BigInteger(value);

    /// <summary>Takes the whole coins of a price or, if they are not there, tells the player and takes nothing.</summary>
    public bool MinusMoney(double value) => Pay(CurrentMoney, new BigInteger(value), MessageType.NoEnoughMoney);

    /// <summary>Takes diamonds or, if they are not there, tells the player and takes nothing.</summary>
    public bool MinusDiamond(long value) => Pay(Diamond, value, MessageType.NoEnoughDiamond);

    public void OnAppPause(bool isPause)
    {
        LocalNotify.Instance?.ClearAllNotifications();
        LocalNotify.Instance?.CancelAllNotifications();
        if (isPause)
            ScheduleReminders();
        Dispatch(GameStateEvent.OnAppPause, isPause);
    }

    public void OnAppQuit() => Dispatch(GameStateEvent.OnAppQuit);

    private static bool Pay<T>(Property<T> purse, T price, MessageType refusal)
        where T : INumber<T>
    {
        if (purse.Value < price)
        {
            Dispatch(GameEvent.GameMessage, refusal);
            return false;
        }

        purse.Value -= price;
        return true;
    }
}
