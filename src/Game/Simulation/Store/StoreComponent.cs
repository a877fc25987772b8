namespace NibbleNook.Simulation.Store;

/// <summary>Where snacks are bought, and the level of the store.</summary>
public sealed class StoreComponent : EntityComponent
{
    [Serialize("datas")] public readonly List<Goods> datas = [];

    /// <summary>When a snack was last given for an advert.</summary>
    [Serialize("lastVideoTime")] public DateTime lastVideoTime;

    /// <summary>The snack level that is marked as new; 0 for none.</summary>
    [Serialize("newElementFlag")] public int newElementFlag;

    [Serialize("StoreLevel")] public int StoreLevel = 1;

    /// <summary>The local time from which the running level-up can finish.</summary>
    [Serialize("remainLevelUpTime")] public DateTime levelUpTime;

    [Serialize("isUpgrading")] public bool isUpgrading;

    public StoreComponent()
    {
    }

    private StoreComponent(SaveRecord record)
        : base(record)
    {
    }
}
