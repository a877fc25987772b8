namespace NibbleNook.Simulation.Buffs;

/// <summary>The running buffs, at most one for each id. Their time passes only while the shop's does.</summary>
public sealed class BuffComponent : RoomComponent
{
    private const float VipEarnings = 0.2f;
    private const float VipCharm = 0.5f;
    private const float AutoMergeSeconds = 1.5f;

    [Serialize("buffs")] public readonly Dictionary<int, BuffData> buffs = [];

    /// <summary>The buffs as this frame found them. A merge has listeners, and they may add one.</summary>
    private readonly List<BuffData> running = [];

    private float autotime;

    public BuffComponent()
    {
    }

    private BuffComponent(SaveRecord record)
        : base(record)
    {
    }

    /// <summary>Raised after the <see cref="BuffEvent"/> of every change.</summary>
    public event Action? OnBuffChange;

    /// <summary>The music that goes with the buffs.</summary>
    public AudioManager.BGM Tune => HasBuff(BuffType.SpeedMultiplied) ? AudioManager.BGM.Charm : AudioManager.BGM.Normal;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        running.Clear();
        running.AddRange(buffs.Values);
        foreach (var buff in running)
        {
            buff.timer -= deltaTime;
            if (buff.BuffType == BuffType.AutoMerge)
                UpdateAutoMerge(deltaTime);
        }

        foreach (var buff in running)
        {
            if (buff.timer > 0)
                continue;
            Dispatch(LanterMes.BuffEnd, buff.BuffType);
            RemoveBuff(buff.id);
        }
    }

    /// <summary>Grants a buff for the time that its row gives.</summary>
    public void AddBuff(int id) => AddBuff(new BuffData(id) { timer = Tables.Buffs.Row(id).BuffTime });

    /// <summary>Starts a buff with all its time, or prolongs the running one of its id up to its row's limit.</summary>
    public void AddBuff(BuffData buff)
    {
        if (GetBuff(buff.id) is { } earlier)
        {
            earlier.timer = Math.Min(earlier.Vo.BuffMaxTime, earlier.timer + buff.timer);
            Announce(BuffEvent.OnBuffUpdate, earlier);
        }
        else
        {
            buffs.Add(buff.id, buff);
            Announce(BuffEvent.OnAddBuff, buff);
        }
    }

    public void RemoveBuff(int id)
    {
        if (buffs.Remove(id, out var buff))
            Announce(BuffEvent.OnRemoveBuff, buff);
    }

    public BuffData? GetBuff(int id) => buffs.GetValueOrDefault(id);

    public bool HasBuff(int id) => buffs.ContainsKey(id);

    public bool HasBuff(BuffType type) => GetBuffsByType(type).Count > 0;

    public List<BuffData> GetBuffsByType(BuffType type) => [.. buffs.Values.Where(buff => buff.BuffType == type)];

    /// <returns>The longest time that one of that kind has left; -1 if none runs.</returns>
    public float GetBuffTimeByType(BuffType type)
    {
        // Screens ask every frame, so this builds no list.
        var longest = -1f;
        foreach (var buff in buffs.Values)
        {
            if (buff.BuffType == type)
                longest = Math.Max(longest, buff.timer);
        }

        return longest;
    }

    /// <summary>The strength of a kind: that of its running buffs, plus the member's and the store level's shares.</summary>
    public float GetValueByType(BuffType type)
    {
        var value = GetBuffsByType(type).Aggregate(0f, (sum, buff) => sum + buff.Vo.Vaule);
        if (stateModel.Vip)
            value += type == BuffType.EarningsMultiplied ? VipEarnings : type == BuffType.SpeedMultiplied ? VipCharm : 0;
        if (type == BuffType.EarningsMultiplied)
            value += Math.Max(0, Store.CurrentInfo.EarningRate);
        return value;
    }

    private void Announce(BuffEvent change, BuffData buff)
    {
        Dispatch(change, buff);
        OnBuffChange?.Invoke();
    }

    private void UpdateAutoMerge(float deltaTime)
    {
        if (UIManager.CurrentWindowType == WindowType.Main && !GetModule<GuideModel>().IsGuiding)
            autotime += deltaTime;
        if (autotime >= AutoMergeSeconds)
        {
            Shop.AutoMerge();
            autotime = 0;
        }
    }
}
