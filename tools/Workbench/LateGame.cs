using NibbleNook.Simulation.Avatars;
using NibbleNook.Simulation.Buffs;
using NibbleNook.Simulation.Rewards;
using NibbleNook.Simulation.Rivals;
using NibbleNook.Simulation.Shop;
using NibbleNook.Simulation.State;
using NibbleNook.Simulation.Store;
using NibbleNook.Tutorial;

namespace NibbleNook.Workbench;

/// <summary>A saved state as large as one gets: a full table, full shelves, every store entry and every skin.</summary>
public static class LateGame
{
    private const int Cells = 15;
    private const int Shelves = 6;
    private const int SnackLevels = 42;
    private const int SkinSets = 9;

    /// <summary>Starts a new game and fills it.</summary>
    public static ModuleManager Build()
    {
        var game = ModuleManager.Instance;
        game.Init();
        game.GetModule<GuideModel>().finished.Add("StartGuide");
        var state = game.GetModule<StateModel>();
        (state.Level.Value, state.Diamond.Value, state.LastLeaveTime) = (40, 1234, TimeManager.Now);
        state.TotleMoney.Value = state.CurrentMoney.Value = BigInteger.Pow(7, 40);

        FillShop(ViewContext.Get<ShopComponent>()!);
        FillSkins(ViewContext.Get<AvatarComponent>()!);
        ViewContext.Get<StoreComponent>()!.datas.AddRange(UpTo(SnackLevels).Select(level => new Goods(level) { buyTimes = 50 }));
        ViewContext.Get<SkinPhotoComponent>()!.photos.AddRange(UpTo(6).Select(id => new SkinPhotoData { ID = id }));
        ViewContext.Get<CompetitorComponent>()!.earningRewarded.UnionWith(UpTo(18));
        ViewContext.Get<RewardComponent>()!.rewards.AddRange(
            new RewardData(RewardSource.Boosts) { type = RewardType.Glod, value = 1e30 },
            new BoxRewardData(RewardSource.FreeSnackX4, level: 30, count: 4));
        foreach (var id in UpTo(6))
            ViewContext.Get<BuffComponent>()!.buffs[id] = new BuffData(id) { timer = 99.5f };
        return game;
    }

    private static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);

    private static void FillShop(ShopComponent shop)
    {
        shop.unLockElements.UnionWith(UpTo(SnackLevels));
        for (var pos = 0; pos < Cells; pos++)
        {
            shop.tableSlots.Add(new TableSlot(pos) { element = { Value = new Element { Level = SnackLevels - pos } } });
            shop.queue.Enqueue(new Element { Level = pos + 1, sourceType = Element.SourceType.Reward });
        }

        for (var pos = 0; pos < Shelves; pos++)
            shop.shelfes.Add(new Shelf(pos));
        foreach (var (slot, cell) in shop.shelfes.SelectMany(shelf => shelf.shelfSlots).Zip(shop.tableSlots))
            (slot.isLock.Value, slot.element.Value) = (false, cell.element.Value);
    }

    private static void FillSkins(AvatarComponent skins)
    {
        foreach (var kind in Enum.GetValues<AvatarType>())
        {
            skins.currentAvatars[kind] = SkinSets;
            foreach (var uid in UpTo(SkinSets).Select(number => 100 * (int)kind + number))
                skins.avatarDatas[uid] = new AvatarData(uid, AvatarData.State.Owned);
        }
    }
}
