/*
 * Builds an end-of-game state directly through the game's models and components, without playing
 * it. Build starts the shared ModuleManager instance, finishes the guide, then raises level and
 * money before FillShop, which copies the total money into the shop's earnings. WinRace then
 * claims the milestones and moves through the rivals. The result lives in shared game state, so
 * Build returns that same instance and not a separate copy.
 */
namespace NibbleNook.Workbench;

/// <summary>A state as large as one gets: a full table, full shelves, every store entry, every skin and every buff.</summary>
public static class LateGame
{
    /// <summary>Starts a new game and takes it to its end.</summary>
    public static ModuleManager Build()
    {
        var game = ModuleManager.Instance;
        game.Init();
        // Enum.GetValues yields the steps in ascending order of value; None is skipped because it
        // marks no step.
        foreach (var step in Enum.GetValues<GuideStep>().Where(step => step != GuideStep.None))
            game.GetModule<GuideModel>().FinshGuide(step);

        var state = game.GetModule<StateModel>();
        (state.Level.Value, state.Diamond.Value) = (Tables.PlayerLevels.Count, 1234);
        state.AddMoney(Tables.Milestones.Last().TotleEarning);
        state.CheckTime();

        var store = ViewContext.Get<StoreComponent>()!;
        foreach (var goods in store.GetSellingGoods())
            goods.buyTimes = 16;
        store.StoreLevel = store.MaxShopLevel;

        foreach (var buff in Tables.Buffs)
            ViewContext.Get<BuffComponent>()!.AddBuff(buff.id);
        foreach (var skin in Tables.Skins)
            ViewContext.Get<AvatarComponent>()!.GetAvatar(skin.id);
        foreach (var photo in Tables.Photos)
            ViewContext.Get<SkinPhotoComponent>()!.AddPhoto(new SkinPhotoData { ID = photo.id, time = TimeManager.Now });
        FillShop(ViewContext.Get<ShopComponent>()!);
        WinRace(ViewContext.Get<CompetitorComponent>()!);
        ViewContext.Get<RewardComponent>()!.AddRewards(
            [new(RewardSource.Boosts, RewardType.Glod, 1e15), new BoxRewardData(RewardSource.FreeSnackX4, level: 30, count: 4)]);
        return game;
    }

    private static void FillShop(ShopComponent shop)
    {
        shop.TotleEarning.Value = Base.GetModule<StateModel>().TotleMoney;
        shop.unLockElements.UnionWith(Tables.Snacks.Select(snack => snack.id));
        // Slots come before snacks, because the loop below fills only the cells it finds in
        // tableSlots.
        for (var cell = 0; cell < ShopComponent.MostTableSlots; cell++)
        {
            shop.AddTableSlot();
            shop.AddShelfSlot();
        }

        // Two super snacks for their shelf, and then the ordinary ones from the top.
        var (lastSuper, lastOrdinary) = (Tables.Snacks.Count, Tables.Snacks.LastLevelOf(QualityType.Normal));
        foreach (var cell in shop.tableSlots)
        {
            // Cells 0 and 1 get the top two levels of the whole table, Count and Count - 1. From
            // cell 2 the levels fall from the last ordinary one: cell 2 gets lastOrdinary, cell 3
            // gets lastOrdinary - 1.
            var snack = Element.Boxed(cell.pos < 2 ? lastSuper - cell.pos : lastOrdinary + 2 - cell.pos, Element.SourceType.Buy);
            shop.AddElementOnTable(snack, cell);
            snack.Unbox();
            shop.PutElementOnShelf(snack);
            shop.AddElementToQueue(Element.Boxed(shop.BoxVo.GoldBoxReward, Element.SourceType.Reward));
        }
    }

    private static void WinRace(CompetitorComponent race)
    {
        race.earningRewarded.UnionWith(Tables.Milestones.Select(milestone => milestone.id));
        // The loop has no limit of its own: it ends once CanChangeCompetitro turns false, so
        // NextCompetitor has to bring that about.
        while (race.CanChangeCompetitro())
            race.NextCompetitor();
    }
}
