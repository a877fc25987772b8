namespace Quon.Analysis;

/// <summary>An analytics back-end. This one discards everything.</summary>
public class AnalysisBase
{
    /// <summary>Reports an event, led by the player's id, the day of the first launch and the time.</summary>
    /// <param name="eventID">The event's name.</param>
    /// <param name="values">The keys and values of its parameters, in turn.</param>
    public void Event(string eventID, params object?[] values) => Event(eventID, AnalysisUtil.ParamToDic(
    [
        "UserID", AnalysisManager.UserID,
        "RegisterTime", AnalysisManager.RegisterTime,
        "EventTime", AnalysisManager.EventTime,
        .. values,
    ]));

    public virtual void Init() { }

    public virtual void End() { }

    public virtual void SetAccount(string uid, string nickName, AccountType type) { }

    public virtual void SetServer(string server) { }

    public virtual void SetLevel(int level) { }

    public virtual void SetGender(GenderType gender) { }

    public virtual void SetAge(int age) { }

    public virtual void Reward(double amount, string reason) { }

    public virtual void Purchase(string itemName, int amount, double currency) { }

    public virtual void Use(string itemName, int amount) { }

    public virtual void MissionStart(string mission, MissionType type) { }

    public virtual void MissionCompleted(string mission) { }

    public virtual void MissionFailed(string mission, string reason) { }

    /// <summary>Reports an event with exactly these parameters.</summary>
    public virtual void Event(string eventID, OrderedDictionary<string, object?> map) { }
}

public enum AccountType
{
    Default = 0,
    QQ = 1,
    WeChat = 2,
    Google = 3,
    Other = 999,
}

public enum GenderType
{
    Unknown = -1,
    Male = 0,
    Female = 1,
}

public enum MissionType
{
    Unknown = -1,
    Guide = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
    Activity = 4,
    Story = 5,
    Challenge = 6,
    Other = 100,
}
