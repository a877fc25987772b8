namespace NibbleNook.Simulation.Store;

// The store's level, and the level-up, which runs on the wall clock.
public sealed partial class StoreComponent
{
    private List<ShopLevelData> shopLevelDatas = [];

    public ShopLevelData CurrentInfo => shopLevelDatas[StoreLevel - 1];

    public ShopLevelData? PreviousInfo => GetShopLevelData(StoreLevel - 1);

    public int CurShopLevel => StoreLevel;

    public int MaxShopLevel => Tables.StoreLevels.Count;

    /// <summary>Whether there is a next level, and the player has made the best snack that this one allows.</summary>
    public bool CanLevelUp => StoreLevel < MaxShopLevel && Shop.MaxElementLevel >= CurrentInfo.MaxSnackLv;

    public bool IsUpgrading => isUpgrading;

    /// <summary>The local time after which the running level-up can be finished.</summary>
    public DateTime LevelUpTime => levelUpTime;

    public bool CanFinishLevelUp => isUpgrading && levelUpTime < TimeManager.Now;

    public ShopLevelData? GetShopLevelData(int lv) => shopLevelDatas.ElementAtOrDefault(lv - 1);

    public List<ShopLevelData> GetAllShopLevelInfo() => shopLevelDatas;

    /// <summary>The lowest store level that sells snacks of that level.</summary>
    public ShopLevelData? GetShopLevelInfoBySnackLv(int lv) =>
        shopLevelDatas.Find(level => level.MinSnackLv <= lv && lv <= level.MaxSnackLv);

    /// <summary>Pays for a level-up and starts its wait.</summary>
    public bool StartLevelUp()
    {
        if (isUpgrading || !CanLevelUp || !stateModel.MinusMoney(CurrentInfo.Cost))
            return false;

        (levelUpTime, isUpgrading) = (TimeManager.Now.AddSeconds(CurrentInfo.StoreLevelInfo.LevelUpTime), true);
        return true;
    }

    /// <summary>Shortens the wait. Before the first level-up the time is the earliest there is, and stays so.</summary>
    public void SpeedUpUpgrad(int second) =>
        levelUpTime = new DateTime(Math.Max(0, levelUpTime.Ticks - second * TimeSpan.TicksPerSecond));

    /// <summary>Raises the level if the wait is over. Nothing else does.</summary>
    public void FinishLevelUp()
    {
        if (!CanFinishLevelUp)
            return;

        isUpgrading = false;
        StoreLevel = Math.Min(StoreLevel + 1, MaxShopLevel);
        SetSkinsByStoreLevel(StoreLevel);
        AnalysisManager.Instance.Event("StoreLevel", "Level", StoreLevel);
        Dispatch(ShopEvent.OnShopLevelUp);
    }

    /// <summary>Grants a store level's skins and puts them to use.</summary>
    public void SetSkinsByStoreLevel(int level)
    {
        foreach (var skin in GetStoreLevelAvatars(level))
        {
            Avatars.GetAvatar(skin.id);
            Avatars.SelectAvatar(skin.id);
        }
    }

    public List<AvatarInfo> GetStoreLevelAvatars(int level)
    {
        var group = Tables.StoreLevels.Row(level).SkinGroupID;
        return [.. Tables.Skins.Where(skin => AvatarData.NumberOf(skin.id) == group)];
    }
}
