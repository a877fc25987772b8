namespace NibbleNook.Workbench;

/// <summary>How far a prepared game has come. In each, the tutorial is finished.</summary>
public enum Stage
{
    /// <summary>Nothing has been done yet.</summary>
    New,
    Early,
    Mid,

    /// <summary>As large as a state gets: a full table, full shelves, every store entry, every skin and every buff.</summary>
    Late,
}

/// <summary>Prepares games without playing them.</summary>
public static class Stages
{
    /// <summary>Every step of the tutorial.</summary>
    public static readonly GuideStep[] TutorialSteps = [.. Enum.GetValues<GuideStep>().Where(step => step != GuideStep.None)];

    /// <summary>Starts a new game and takes it to a stage.</summary>
    public static ModuleManager Build(Stage stage)
    {
        var game = ModuleManager.Instance;
        game.Init();
        foreach (var step in TutorialSteps)
            game.GetModule<GuideModel>().FinshGuide(step);
        game.GetModule<StateModel>().CheckTime();
        ViewContext.Get<SigninComponent>()!.IsSignined = true;

        if (stage == Stage.Early)
            Reach(level: 3, storeLevel: 1, diamonds: 13, earned: 1800, onSale: [4, 3], idle: [2, 2, 1]);
        else if (stage == Stage.Mid)
            Reach(level: 14, storeLevel: 3, diamonds: 85, earned: 9e7, onSale: [16, 15, 14, 13, 12, 12], idle: [11, 11, 10]);
        else if (stage == Stage.Late)
            ReachTheEnd();
        return game;
    }

    /// <summary>Puts a step of the tutorial back among those still to come.</summary>
    public static void Unfinish(GuideStep step) => Base.GetModule<GuideModel>().finished.Remove(step.ToString());

    /// <summary>Stores a game at a stage, for the next start to load. Analytics hear nothing of its making.</summary>
    /// <param name="stage">How far it has come.</param>
    /// <param name="arrange">Further changes, made while there is no screen to answer them.</param>
    public static void Store(Stage stage, Action? arrange = null)
    {
        SwitchAnalytics(on: false);
        var game = Build(stage);
        arrange?.Invoke();
        SerializeManager.Instance.SaveToStoredSettings(game, GameManager.SaveKey);
        SwitchAnalytics(on: true);
    }

    /// <summary>Makes a data folder that the game can be started in. A game that is there already is left alone.</summary>
    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Write(Stage stage, string folder, TextWriter output)
    {
        if (Directory.CreateDirectory(folder).EnumerateFileSystemInfos().Any())
            throw new RefusalException($"'{folder}' is not empty, and may hold someone's game.");

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, StartTime = DateTimeOffset.Now });
        Store(stage);
        host.Application.Quit();
        output.WriteLine(Path.GetFullPath(folder));
        return host.TakeErrors().ConvertAll(error => error.Message);
    }

    /// <summary>Puts open snacks in the first free cells.</summary>
    public static List<Element> Lay(params int[] levels)
    {
        var shop = ViewContext.Get<ShopComponent>()!;
        List<Element> snacks = [.. levels.Select(level => new Element { Level = level, state = Element.State.Idle })];
        snacks.ForEach(snack => shop.AddElementOnTable(snack, shop.FindEmptyTableSlot()!));
        return snacks;
    }

    /// <summary>Grants a set of skins, such as "Night", and puts it to use.</summary>
    public static void Furnish(string set)
    {
        var skins = ViewContext.Get<AvatarComponent>()!;
        foreach (var skin in Tables.Skins.Where(skin => skin.Model.StartsWith(set, StringComparison.Ordinal)))
        {
            skins.GetAvatar(skin.id);
            skins.SelectAvatar(skin.id);
        }
    }

    /// <summary>Gives the store the snack that its level-up asks for, and coins to a share of its price.</summary>
    public static void MakeTheStoreReady(double shareOfPrice)
    {
        var store = ViewContext.Get<StoreComponent>()!;
        Lay(store.CurrentInfo.MaxSnackLv);
        Base.GetModule<StateModel>().CurrentMoney.Value = new BigInteger(store.CurrentInfo.Cost * shareOfPrice);
    }

    /// <summary>Sets the levels of technology that the store owns.</summary>
    public static void OwnTechnology(int earnings, int discount)
    {
        var levels = ViewContext.Get<TechnologyComponent>()!.curLevels;
        (levels[TechnologyType.Earnings], levels[TechnologyType.Discount]) = (earnings, discount);
    }

    /// <summary>Has the wheel's free first spin used, and leaves this many of the day's spins for adverts.</summary>
    public static void SpendTheFreeSpin(int advertSpinsLeft)
    {
        var rewards = ViewContext.Get<RewardComponent>()!;
        (rewards.FirstFreeLottery, rewards.LeftLotteryTimes) = (false, advertSpinsLeft);
    }

    /// <summary>Gives the shop the earnings and the snack that a milestone needs, and claims the first few.</summary>
    public static void ReachMilestone(int id, int claimed)
    {
        var (shop, milestone) = (ViewContext.Get<ShopComponent>()!, Tables.Milestones.Row(id));
        Lay(milestone.NeedMaxSnackLv);
        shop.unLockElements.UnionWith(Enumerable.Range(1, shop.MaxElementLevel));
        shop.TotleEarning.Value = new BigInteger(milestone.TotleEarning);
        ViewContext.Get<CompetitorComponent>()!.earningRewarded.UnionWith(Enumerable.Range(1, claimed));
    }

    private static void SwitchAnalytics(bool on)
    {
        AnalysisManager.EnableAnalysis = on;
        AnalysisManager.CreateSdkInstance();
    }

    private static void Reach(int level, int storeLevel, int diamonds, double earned, int[] onSale, int[] idle)
    {
        var (state, shop) = (Base.GetModule<StateModel>(), ViewContext.Get<ShopComponent>()!);
        (state.Level.Value, state.Diamond.Value) = (level, diamonds);
        state.Exp.Value = Math.Floor(Tables.PlayerLevels.Row(level).exp / (level < Tables.PlayerLevels.Count ? 3.0 : 1));

        // Roughly the days that it takes to come so far.
        Base.GetModule<GameModel>().Day.Value = level * storeLevel / 3;
        foreach (var passed in Tables.PlayerLevels.Take(level))
        {
            new RewardData(RewardSource.LevelUp, RewardType.TableSlot, passed.SyntheticField).GiveReward(shop);
            new RewardData(RewardSource.LevelUp, RewardType.ShelfSlot, passed.ShelfField).GiveReward(shop);
        }

        var store = ViewContext.Get<StoreComponent>()!;
        for (store.StoreLevel = 1; store.StoreLevel < storeLevel;)
            store.SetSkinsByStoreLevel(++store.StoreLevel);

        Lay(onSale).ForEach(shop.PutElementOnShelf);
        Lay(idle);
        shop.unLockElements.UnionWith(Enumerable.Range(1, shop.MaxElementLevel));
        state.AddMoney(earned);
        (shop.TotleEarning.Value, shop.DaliyEarning.Value) = (new BigInteger(earned), earned / 10);

        var race = ViewContext.Get<CompetitorComponent>()!;
        race.earningRewarded.UnionWith(Tables.Milestones.Select(milestone => milestone.id).Where(race.CanTakeReward));
        while (race.CanChangeCompetitro())
            race.NextCompetitor();
    }

    private static void ReachTheEnd()
    {
        foreach (var buff in Tables.Buffs)
            ViewContext.Get<BuffComponent>()!.AddBuff(buff.id);

        // Two super snacks for their shelf, and then the ordinary ones from the top.
        var (lastSuper, lastOrdinary) = (Tables.Snacks.Count, Tables.Snacks.LastLevelOf(QualityType.Normal));
        int[] table = [lastSuper, lastSuper - 1, .. Enumerable.Range(1, lastOrdinary).Reverse()];
        table = table[..ShopComponent.MostTableSlots];
        var earned = Tables.Milestones.Last().TotleEarning;
        Reach(Tables.PlayerLevels.Count, Tables.StoreLevels.Count, diamonds: 1234, earned, onSale: table, idle: []);

        var shop = ViewContext.Get<ShopComponent>()!;
        shop.unLockElements.UnionWith(Tables.Snacks.Select(snack => snack.id));
        foreach (var _ in table)
            shop.AddElementToQueue(Element.Boxed(shop.BoxVo.GoldBoxReward, Element.SourceType.Reward));
        foreach (var goods in ViewContext.Get<StoreComponent>()!.GetSellingGoods())
            goods.buyTimes = 16;
        foreach (var skin in Tables.Skins)
            ViewContext.Get<AvatarComponent>()!.GetAvatar(skin.id);
        foreach (var photo in Tables.Photos)
            ViewContext.Get<SkinPhotoComponent>()!.AddPhoto(new SkinPhotoData { ID = photo.id, time = TimeManager.Now });
        ViewContext.Get<RewardComponent>()!.AddRewards(
            [new(RewardSource.Boosts, RewardType.Glod, 1e15), new BoxRewardData(RewardSource.FreeSnackX4, level: 30, count: 4)]);
    }
}
