/*
 * Works out the open features from the player's level and the shop's highest element level. Init
 * builds one record per UnlockType from its table row, then CheckUnlcok passes those that are due
 * to SetUnlock, which marks and announces them.
 */
namespace NibbleNook.Simulation.Unlocks;

/// <summary>Which features are open. It saves nothing, since that follows from the player's progress.</summary>
public sealed class UnLockComponent : RoomComponent
{
    private Dictionary<UnlockType, UnLockData> datas = [];

    public UnLockComponent()
    {
    }

    private UnLockComponent(SaveRecord record)
        : base(record)
    {
    }

    public override void Init(IEntity parent)
    {
        base.Init(parent);
        datas = Enum.GetValues<UnlockType>().ToDictionary(type => type, type => new UnLockData(Tables.Unlocks.Row((int)type)));
        CheckUnlcok();
    }

    /// <summary>Opens the features whose conditions hold.</summary>
    public void CheckUnlcok()
    {
        foreach (var feature in datas.Values.Where(IsDue))
            SetUnlock(feature.UnlockType);
    }

    public void SetUnlock(UnlockType type)
    {
        // A feature stays due once its level is reached, so without this each further check would
        // announce it again.
        if (IsUnlock(type))
            return;

        // Set before the dispatch, so that a listener asking IsUnlock already gets true.
        datas[type].IsUnlock = true;
        Dispatch(UnlockEvent.OnUnlock, datas[type]);
    }

    public bool IsUnlock(UnlockType type) => datas[type].IsUnlock;

    public UnLockData GetInfo(UnlockType type) => datas[type];

    private bool IsDue(UnLockData feature) => feature.Condition switch
    {
        UnlcokCondition.UserLevel => stateModel.Level >= feature.Value,
        UnlcokCondition.SnackLevel => Shop.MaxElementLevel >= feature.Value,
        _ => false,
    };
}
