using System.Globalization;

namespace NibbleNook.Simulation.Avatars;

/// <summary>The skins, and the tasks to collect them.</summary>
public sealed class AvatarComponent : RoomComponent
{
    [Serialize("avatarDatas")] public readonly Dictionary<int, AvatarData> avatarDatas = [];

    /// <summary>The number, within its kind, of each skin that is in use.</summary>
    [Serialize("currentAvatars")] public readonly Dictionary<AvatarType, int> currentAvatars = [];

    /// <summary>The tasks whose rewards have been taken.</summary>
    [Serialize("finishedTask")] public readonly HashSet<int> finishedTask = [];

    public AvatarComponent()
    {
    }

    private AvatarComponent(SaveRecord record)
        : base(record)
    {
    }

    public override void Init(IEntity parent)
    {
        base.Init(parent);
        InitAvatarData();
        foreach (var kind in Enum.GetValues<AvatarType>())
            currentAvatars.TryAdd(kind, AvatarData.FirstNumber);
    }

    /// <summary>Brings the records up to what the tables and the player's level grant, without announcing it.</summary>
    public void InitAvatarData()
    {
        foreach (var row in Tables.Skins)
        {
            avatarDatas.TryAdd(row.id, new AvatarData(row.id));
            var isFirst = AvatarData.NumberOf(row.id) == AvatarData.FirstNumber;
            avatarDatas[row.id].RaiseTo(isFirst ? AvatarData.State.Owned : (AvatarData.State)row.State);
        }

        foreach (var level in Tables.PlayerLevels.Where(level => level.SkinID > 0 && level.id <= stateModel.Level))
            avatarDatas[level.SkinID].RaiseTo(AvatarData.State.UnLock);
    }

    /// <summary>Grants a skin.</summary>
    public void GetAvatar(int uid)
    {
        if (avatarDatas.TryGetValue(uid, out var skin) && skin.RaiseTo(AvatarData.State.Owned))
            Dispatch(AvatarEvent.OnAddAvatar, skin);
    }

    /// <summary>Puts a locked skin up for sale.</summary>
    public void UnLockAvatar(int uid)
    {
        var skin = avatarDatas[uid];
        if (!skin.RaiseTo(AvatarData.State.UnLock))
            return;

        skin.isNew = true;
        Dispatch(AvatarEvent.OnAvatarUnlock, skin);
    }

    /// <summary>Puts a skin to use.</summary>
    /// <returns>False unless it is owned and not in use yet.</returns>
    public bool SelectAvatar(int uid)
    {
        if (avatarDatas.GetValueOrDefault(uid) is not { state.Value: AvatarData.State.Owned } skin
            || GetCurrentAvatarID(skin.Type) == skin.ID)
        {
            return false;
        }

        currentAvatars[skin.Type] = skin.ID;
        Dispatch(AvatarEvent.OnAvatarChanage, skin);
        AnalysisManager.Instance.Event("SkinsUesd", "Type", skin.ReportedName);
        return true;
    }

    public int GetCurrentAvatarID(AvatarType type) => currentAvatars[type];

    public AvatarData? GetCurrentAvatar(AvatarType type) => GetAvatardata(type, GetCurrentAvatarID(type));

    public AvatarData GetAvatardata(int uid) => avatarDatas[uid];

    public AvatarData? GetAvatardata(AvatarType type, int id) => avatarDatas.GetValueOrDefault(GetUID(type, id));

    public int GetUID(AvatarType type, int id) => AvatarData.UidOf(type, id);

    public List<AvatarData> GetAvatarListByState(AvatarData.State state) =>
        [.. avatarDatas.Values.Where(skin => skin.state == state)];

    public List<AvatarData> GetListAvatar(AvatarType type) =>
        [.. avatarDatas.Values.Where(skin => skin.Type == type).OrderBy(skin => skin.ID)];

    public int GetOwendCount(AvatarType type) => GetAvatarListByState(AvatarData.State.Owned).Count(skin => skin.Type == type);

    public bool IsTaskFinished(int id) => finishedTask.Contains(id);

    /// <summary>Whether enough skins are owned, which stays so after the reward has been taken.</summary>
    public bool CanFinishTask(int id) => Tables.SkinTasks[id] is { } task && GetOwendCount((AvatarType)task.Type) >= task.Count;

    /// <summary>Queues a task's reward, once.</summary>
    public void GetReward(int id)
    {
        if (IsTaskFinished(id) || !CanFinishTask(id))
            return;

        var task = Tables.SkinTasks.Row(id);
        if (task.RewardType == 0)
            Rewards.AddReward(new RewardData(RewardSource.AvatarTask, RewardType.Glod, task.Num));
        else
            Rewards.AddDiamonds(RewardSource.AvatarTask, task.Num, "SkinsTask");
        finishedTask.Add(id);
        AnalysisManager.Instance.Event(
            "SkinsTask", "Type", task.Type.ToString(CultureInfo.InvariantCulture), "Level", task.Count, "State", "Get");
        Dispatch(AvatarEvent.OnGetReward, (AvatarType)task.Type);
    }
}
