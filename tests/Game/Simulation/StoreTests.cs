/*
 * Checks the store: which snack levels it sells, what they cost, and how purchases, adverts and
 * the store's own level-up change the game. Each test starts a game through Player.Start with the
 * snacks on the table and the RoundNumbers edits, then acts on game.Store and compares results
 * such as money, table, queued rewards, events and analytics. Player.Hear names the event types
 * that go to the Journal, and Journal.Take and TakeAnalytics hand over what has gathered, so the
 * place of these calls decides which actions an assertion covers.
 */
namespace NibbleNook.Tests.Game.Simulation;

public class StoreTests
{
    /// <summary>
    /// Table values that the expected numbers below are worked out from. An edit starts with the
    /// row and then lists the fields it sets, so level 2 costs 100 coins and level 8 costs 7
    /// diamonds. Changing a number here changes the expectations of several tests.
    /// </summary>
    private static readonly (string, string)[] RoundNumbers =
    [
        TableEdit.Of("BasicDate", "1 'increase1': 0.5, 'increase2': 0.1, 'StoreVideoSpacing': 30, 'CritDiamondPrice': 4"),
        TableEdit.Of("ElemtValue", "1 'sanckGold': 10", "2 'sanckGold': 100", "8 'sanckDemond': 7"),
        TableEdit.Of(
            "StoreLevelInfo", "1 'MaxSnackLv': 12, 'Cost': 1000, 'LevelUpTime': 900", "2 'MaxSnackLv': 13, 'DiscountLv': 1"),
        TableEdit.Of("TechnologyValue", "1 'BuffEffect': 0.3", "6 'BuffEffect': 0.25, 'BuffPrice': 50"),
    ];

    /// <summary>
    /// At store level 1 the diamond limit is the highest level minus 2 and the coin limit is minus
    /// 4. From 5 snacks of the highest level both rise by one, and from 9 by two: highest 10 gives
    /// 8 and 6, then 9 and 7, then 10 and 8. Neither limit falls below 2 in the case of highest 1.
    /// At store level 2 both limits trail by 2, so highest 9 gives 7 and 7.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 4, 8, 6, true)]
    [InlineData(1, 10, 5, 9, 7, true)]
    [InlineData(1, 10, 8, 9, 7, true)]
    [InlineData(1, 10, 9, 10, 8, true)]
    [InlineData(1, 8, 0, 6, 4, false)]
    [InlineData(1, 1, 0, 2, 2, false)]
    [InlineData(2, 9, 0, 7, 7, false)]
    public void What_can_be_bought_trails_the_highest_snack(
        int store, int highest, int lastLevelCount, int diamonds, int coins, bool forAdvert)
    {
        using var game = Player.Start([highest], RoundNumbers);
        (game.Store.StoreLevel, game.Shop.maxLvElementCount.Value) = (store, lastLevelCount);

        Assert.Equal((diamonds, coins), (game.Store.MaxDimondCanBuyLevel, game.Store.MaxGlodCanBuyLevel));
        Assert.Equal(forAdvert, game.Store.CanBuyElementByFree());
    }

    /// <summary>
    /// With 10 as the highest snack, coins reach level 6 and diamonds level 8, so the cases sit on
    /// both sides of each limit. A coin purchase of level 7 is reported as CoinLacking even though
    /// the player has a million, while level 9 for diamonds is refused without a trace. Guide
    /// passes both limits and costs nothing, but it still stops at the store's MaxSnackLv of 12.
    /// </summary>
    [Theory]
    [InlineData(2, BuyType.Glod, "OnBuySnack:Glod", "SnackOutput Type=SnackShop Level=2 DiamondUsed=0", 100, 0)]
    [InlineData(7, BuyType.Glod, "", "CoinLacking Level=7", 0, 0)]
    [InlineData(8, BuyType.Dimond, "OnBuySnack:Dimond",
        "DiamondUsed Type=SnackLevel Count=7,SnackOutput Type=SnackShop Level=8 DiamondUsed=7", 0, 7)]
    [InlineData(9, BuyType.Dimond, "", "", 0, 0)]
    [InlineData(10, BuyType.Guide, "OnBuySnack:Guide", "SnackOutput Type=SnackShop Level=10 DiamondUsed=0", 0, 0)]
    [InlineData(13, BuyType.Guide, "GameMessage:ShopLevelLimt", "", 0, 0)]
    [InlineData(0, BuyType.Guide, "", "", 0, 0)]
    [InlineData(5, BuyType.AdReward, "", "", 0, 0)]
    public void A_snack_is_bought_within_the_limit_of_its_currency(
        int level, BuyType payment, string events, string reported, int coins, int diamonds)
    {
        using var game = Player.Start([10], RoundNumbers);
        (game.State.CurrentMoney.Value, game.State.Diamond.Value) = (1_000_000, 100);
        Player.Hear(typeof(GameEvent), typeof(ShopEvent));

        game.Store.BuyElement(level, payment);

        Assert.Equal((events, reported), (Journal.Take(), string.Join(',', game.TakeAnalytics())));
        Assert.Equal((1_000_000 - coins, 100 - diamonds), (game.State.CurrentMoney.Value, game.State.Diamond.Value));
        // A purchase that went through raises an OnBuy event, so the event text also tells whether
        // the snack must have landed on the table.
        Assert.Equal(events.StartsWith("OnBuy", StringComparison.Ordinal) ? [10, level] : [10], game.Table);
        // A purchase counts towards buyTimes, and so towards the next price, only when coins paid
        // for it.
        Assert.Equal(coins > 0 ? 1 : 0, game.Store.datas.Sum(goods => goods.buyTimes));
    }

    [Fact]
    public void Prices_grow_with_each_purchase_and_only_the_stores_level_lowers_them()
    {
        using var game = Player.Start([], RoundNumbers);
        var technology = game.Get<TechnologyComponent>();
        game.State.AddMoney(10_000);
        // The level alternates 1, 2, 1, 2, so both goods are bought twice.
        for (var i = 0; i < 4; i++)
            game.Store.BuyElement(1 + i % 2, BuyType.Glod);
        Assert.Equal((Element.State.Boxing, Element.SourceType.Buy), (game[3].state, game[3].sourceType));
        Assert.Equal(104, game.Store.BuyCount);
        // Discards the reports of the four purchases, so that the later assertion sees the
        // technology alone.
        game.TakeAnalytics();
        Player.Hear(typeof(TechnologyEvent));

        // Level 2 is refused because level 1 is not owned yet, and the second attempt at level 1
        // because it already is. One event and one report remain from three calls.
        foreach (var level in new[] { 2, 1, 1 })
            technology.BuyTechnology(technology.GetTechnologyVo(TechnologyType.Discount, level)!);

        Assert.Equal(("OnCurLevelUpdate:Discount:1", 0.25f), (Journal.Take(), technology.GetCurDiscountRate()));
        Assert.Equal(["BuffOutput Type=Discount Level=1"], game.TakeAnalytics());
        // Level 1 grows by increase1 and level 2 by increase2: 10 * 1.5 * 1.5 = 22.5 and 100 * 1.1
        // * 1.1. The literal is 1.1f because a double 1.1 would differ in its last digits and
        // break the exact comparison. The discount technology is already owned here and does not
        // yet show in the price.
        Assert.Equal((22.5, 100 * Math.Pow(1.1f, 2)), (Price(1), Price(2)));
        // Store level 2 has DiscountLv 1, which brings the 0.25 discount into the price.
        game.Store.StoreLevel = 2;
        Assert.Equal(22.5 * 0.75, Price(1));

        double Price(int level) => game.Store.GetGoodsPrice(game.Store.GetGoodsByLevel(level)!);
    }

    [Fact]
    public void A_full_table_refuses_a_purchase_but_an_advert_buys_a_snack_that_waits()
    {
        using var game = Player.Start([10], RoundNumbers);
        // The snack of level 10 holds one slot, so a snack for each slot but one fills the table.
        game.Lay([.. game.Shop.tableSlots.Skip(1).Select(_ => 1)]);
        Player.Hear(typeof(GameEvent), typeof(ShopEvent));

        game.Store.BuyElement(1, BuyType.Glod);
        game.Store.BuyElement(6, BuyType.AdReward);
        game.App.Run(0.1f);

        Assert.Equal("GameMessage:NoTableSlot OnLastFreeTimeChange", Journal.Take());
        Assert.Equal("SnackOutput Type=RewardVedio Level=6 DiamondUsed=0", game.TakeAnalytics()[1]);
        Assert.True(game.Rewards.rewards is [{ source: RewardSource.Shop, type: RewardType.Element, value: 6 }]);
        // StoreVideoSpacing is 30: after 0.1 + 29 seconds the next advert is still blocked, and 2
        // seconds later it is open.
        game.App.Run(29);
        Assert.False(game.Store.CanBuyElementByFree());
        game.App.Run(2);
        Assert.True(game.Store.CanBuyElementByFree());
    }

    [Fact]
    public void A_level_up_is_paid_waits_for_the_wall_clock_and_brings_its_skins_and_rates()
    {
        using var game = Player.Start([11], RoundNumbers);
        var store = game.Store;
        // No level-up is running yet, so this must not help the one that is started later. The
        // start below is refused while the highest snack is 11 and MaxSnackLv is 12.
        store.SpeedUpUpgrad(600);
        Assert.False(store.StartLevelUp());
        game.Lay(12);
        game.State.CurrentMoney.Value = 2500;

        // The tuple is evaluated from left to right, so the money is read after both attempts. The
        // remaining 1500 would cover the cost of 1000 again, which shows that the second start is
        // refused because one is running.
        Assert.Equal((true, false, 1500), (store.StartLevelUp(), store.StartLevelUp(), game.State.CurrentMoney.Value));
        // 600 seconds skipped and 300 on the clock make up the LevelUpTime of 900. The first
        // FinishLevelUp still does nothing because no frame has run since, and the frame alone
        // does not raise the level either.
        store.SpeedUpUpgrad(600);
        game.App.Now += TimeSpan.FromSeconds(300);
        store.FinishLevelUp();
        game.App.Step();
        Assert.Equal(1, store.CurShopLevel);

        Player.Hear(typeof(ShopEvent));
        // The second call must change nothing, hence a single OnShopLevelUp and level 2 rather
        // than 3.
        store.FinishLevelUp();
        store.FinishLevelUp();
        Assert.Equal(
            ("OnShopLevelUp", 2, 0.5f),
            (Journal.Take(), store.CurShopLevel, game.Buffs.GetValueByType(BuffType.EarningsMultiplied)));
        Assert.Equal(
            [.. Enum.GetNames<AvatarType>().Select(kind => $"SkinsUesd Type={kind}2"), "StoreLevel Level=2"],
            game.TakeAnalytics());
        Assert.Equal(Enumerable.Range(7, 30), store.GetSellingGoods().Select(goods => goods.level));

        game.Lay(36);
        store.StoreLevel = store.MaxShopLevel;
        Assert.False(store.CanLevelUp);
    }

    [Fact]
    public void Diamonds_buy_an_upgrade_and_hours_of_earnings_as_rewards()
    {
        using var game = Player.Start([3, 4, 1], [.. RoundNumbers, TableEdit.Of("Boosts", "1 'hour': 1.5, 'diamond': 6")]);
        game.State.Diamond.Value = 10;

        // The last snack goes first, so that index 1 still means the snack of level 4 afterwards.
        game.Store.UpgradeElement(game[2], isFree: true);
        game.Store.UpgradeElement(game[1], isFree: false);
        game.Store.BuyBoosts(Tables.Boosts.Row(1));

        Assert.Equal([3], game.Table);
        Assert.Equal(0, game.State.Diamond.Value);
        // Both upgrades add two levels, 1 to 3 and 4 to 6, and wait as rewards while the old
        // snacks leave the table. The earning speed can be read here because the table has not
        // changed since the boost was bought. The diamonds come out even: 10 - 4 - 6 = 0.
        Assert.Equal(
            [
                (RewardType.Element, 3), (RewardType.Element, 6),
                (RewardType.Glod, game.Shop.GetOffLineEarningSpeed() * 1.5 * 3600),
            ],
            game.Rewards.rewards.Select(reward => (reward.type, reward.value)));
        Assert.Equal(
            [
                "SnackOutput Type=UpgradeElement Level=1 DiamondUsed=0", "SnackOutput Type=UpgradeElement Level=4 DiamondUsed=4",
                "DiamondUsed Type=TimeMachine Count=6",
            ],
            game.TakeAnalytics());
    }
}
