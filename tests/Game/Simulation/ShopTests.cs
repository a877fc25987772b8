/*
 * Checks the rules of the shop: how slots grow, how snacks arrive, merge and go on sale, and what
 * customers, experience and absence bring in. A test starts a Player with the snack levels of its
 * table cells and with edits to the game's data tables, calls the shop directly, and compares
 * state, heard events and reported analytics. TakeAnalytics and Journal.Take empty what they
 * return, so tests call them, or start listening, after the setup to keep its traces out. Expected
 * sums are worked out from the edited tables, so a change to RoundNumbers moves results in many
 * tests.
 */
namespace NibbleNook.Tests.Game.Simulation;

public class ShopTests
{
    /// <summary>
    /// The lowest super snack. In the cases below 36 is the last ordinary level and does not merge
    /// up into it, while super snacks merge among themselves until 42.
    /// </summary>
    private const int Super = 37;

    /// <summary>
    /// Values chosen so that results can be worked out by hand. The time between customers is 10
    /// seconds divided by a pace, to which snacks on sale add their 'GuestReflash', and a basket
    /// pays the sum of 'sanckEarning' times the member's 1.2.
    /// </summary>
    private static readonly (string, string)[] RoundNumbers =
    [
        TableEdit.Of("BasicDate", "1 'DefaultCustomerSpeed': 10, 'OfflineRevenue': 0.5, 'DefaultField': 6, 'DefaultShelf': 1, "
            + "'GetBoxSpacng': 30, 'BoxOpenTime': 3"),
        TableEdit.Of(
            "ElemtValue",
            "1 'sanckEarning': 1.5, 'GuestReflash': 0.5, 'ExpGet': 1",
            "2 'sanckEarning': 10, 'GuestReflash': 2, 'ExpGet': 2",
            $"{Super} 'sanckEarning': 100"),
        TableEdit.Of("BuffVaule", "2 'Vaule': 1.5"),
    ];

    [Fact]
    public void Table_and_shelves_grow_slot_by_slot_up_to_their_limits()
    {
        using var game = Player.Start([], RoundNumbers);
        // Six table slots and one shelf slot from the table edit, plus the member's two of each,
        // make eight and three. The text gives each shelf's position and its slots, x for a locked
        // one; the super shelf, 5, comes first in the list.
        Assert.Equal((8, "5:oo 0:oo 1:ox"), (game.Shop.tableSlots.Count, Shelves()));

        game.Shop.AddShelfSlot();
        game.Shop.AddShelfSlot();
        game.Shop.AddTableSlot();
        Assert.Equal("5:oo 0:oo 1:oo 2:ox", Shelves());
        Assert.Equal(["RegionUnlock Type=Shelf Count=4", "RegionUnlock Type=Synthetic Count=9"], game.TakeAnalytics());

        // A launch adds only what the levels grant and the shop lacks, which leaves out the member's two of each.
        game.State.Level.Value = Tables.PlayerLevels.Count;
        // Called twice because the second call must find nothing left to add.
        game.Shop.InitSlot();
        game.Shop.InitSlot();
        Assert.Equal((13, "5:oo 0:oo 1:oo 2:oo 3:oo"), (game.Shop.tableSlots.Count, Shelves()));

        // Both rewards ask for five slots, but only two of each still fit: the table ends at 15
        // cells and the ordinary shelves at ten slots.
        game.Rewards.ConfirmReward(new RewardData(RewardSource.LevelUp, RewardType.TableSlot, 5));
        game.Rewards.ConfirmReward(new RewardData(RewardSource.LevelUp, RewardType.ShelfSlot, 5));
        Assert.Equal(Enumerable.Range(0, 15), game.Shop.tableSlots.Select(cell => cell.pos));
        Assert.Equal("5:oo 0:oo 1:oo 2:oo 3:oo 4:oo", Shelves());

        string Shelves() => string.Join(' ', game.Shop.shelfes.Select(shelf =>
            $"{shelf.pos}:{string.Concat(shelf.shelfSlots.Select(slot => slot.isLock ? 'x' : 'o'))}"));
    }

    [Fact]
    public void Gifts_and_the_queue_wait_for_a_free_cell_and_boxes_open_only_on_the_main_window()
    {
        using var game = Player.Start(
            [2, 2, 2, 2, 2, 2, 2, 2], [.. RoundNumbers, TableEdit.Of("BoxValue", "2 'PaperBoxReward': 2")]);
        // Level 99 is queued first and yet level 3 is what arrives, so an entry that cannot be
        // placed must not block those behind it.
        game.Shop.AddElementToQueue(Element.Boxed(99, Element.SourceType.Reward));
        game.Shop.AddElementToQueue(Element.Boxed(3, Element.SourceType.Reward));
        // More than two gift intervals of 30 seconds go by while the table is full, and nothing
        // may be handed out.
        game.App.Run(70);
        Assert.Empty(game.TakeAnalytics());

        UIManager.Instance!.ShowView(WindowType.Store);
        // Drops whatever opening the window reported, so that the later check sees the gift alone.
        game.TakeAnalytics();
        game.Shop.GetTableElements()[..3].ForEach(game.Shop.DeleteElement);
        game.App.Step(2);
        Assert.Equal([3, 0, 0], game.Table[..3]);
        // Only one gift comes although time for two had passed, so gifts that are due do not pile
        // up; the third cell stays empty.
        game.App.Run(10);
        Assert.Equal([3, 2, 0], game.Table[..3]);
        Assert.Equal(["SnackOutput Type=CustomerGift Level=2 DiamondUsed=0"], game.TakeAnalytics());

        UIManager.Instance.CloseView(WindowType.Store);
        // The boxes lay closed for more than 10 seconds behind the store window, so the 3 seconds
        // they need count only from its closing. At 2.9 a click opens the first at once, and the
        // second opens by itself by 3.1.
        game.App.Run(2.9f);
        game.Shop.ClickTableElement(game[0]);
        Assert.Equal((Element.State.Idle, Element.State.Boxing), (game[0].state, game[1].state));
        game.App.Run(0.2f);
        Assert.Equal(Element.State.Idle, game[1].stateTrigger.Value);
    }

    /// <summary>
    /// A pair of fives is refused by the limit of the store level, set to 5 below, which does not
    /// hold for super snacks: 37 and 37 give 38. That merge also leaves out
    /// OnElementMaxLevelUpdate, since only ordinary snacks count for it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3 }, 0, 1, new[] { 0, 4 }, "OnElementMaxLevelUpdate:4 OnElementMerged")]
    [InlineData(new[] { 3, 2 }, 0, 1, new[] { 2, 3 }, "OnExchangeElement")]
    [InlineData(new[] { 3 }, 0, 2, new[] { 0, 0, 3 }, "")]
    [InlineData(new[] { 3 }, 0, 0, new[] { 3 }, "")]
    [InlineData(new[] { 5, 5 }, 0, 1, new[] { 5, 5 }, "GameMessage:ShopLevelLimt")]
    [InlineData(new[] { 36, 36 }, 0, 1, new[] { 36, 36 }, "GameMessage:ElementMaxLevelLimit")]
    [InlineData(new[] { 42, 42 }, 0, 1, new[] { 42, 42 }, "GameMessage:ElementMaxLevelLimit")]
    [InlineData(new[] { Super, Super }, 1, 0, new[] { Super + 1 }, "OnElementMerged")]
    public void A_drop_on_the_table_moves_swaps_merges_or_is_refused(int[] table, int from, int to, int[] after, string events)
    {
        using var game = Player.Start(table, TableEdit.Of("StoreLevelInfo", "1 'MaxSnackLv': 5"));
        Player.Hear(typeof(GameEvent));

        game.Drop(from, to);

        Assert.Equal(after, game.Table);
        Assert.Equal(events, Journal.Take());
    }

    /// <summary>
    /// Cell 0 is dragged onto cell 1. With both on sale the target stands in slot 1, so the merged
    /// snack stays there and slot 0 is freed; with one on sale, the merged snack has slot 0
    /// whichever of the two it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new[] { 0, 1 }, 1)]
    public void A_merge_stays_on_sale_in_the_targets_slot_or_else_in_the_dragged_snacks(int[] onSale, int place)
    {
        using var game = Player.Start([1, 1], RoundNumbers);
        foreach (var cell in onSale)
            game.Shop.PutElementOnShelf(game[cell]);
        var coins = game.State.CurrentMoney.Value;
        game.TakeAnalytics();
        Player.Hear(typeof(LanterMes));

        game.Drop(0, 1);

        Assert.Same(game[1], game.Slot(0, place).element.Value);
        Assert.Null(game.Slot(0, 1 - place).element.Value);
        Assert.Equal([2], game.LevelsOnSale);
        // The experience is the 1 of a merged level-1 snack, not the 2 listed for the result,
        // while the coins are the reward of the new level 2.
        Assert.Equal((1, coins + Tables.Snacks.Row(2).SanckReward), (game.State.Exp.Value, game.State.CurrentMoney.Value));
        Assert.Equal("SnackLevelUp:2", Journal.Take());
        Assert.Equal(["Merge Level=2"], game.TakeAnalytics());
    }

    [Fact]
    public void Only_ordinary_snacks_raise_the_highest_level_and_a_leap_pays_once()
    {
        using var game = Player.Start([], TableEdit.Of("UnlockInfo", "1 'Condition': 2, 'Value': 6", "3 'Condition': 3"));
        var coins = game.State.CurrentMoney.Value;
        Player.Hear(typeof(GameEvent), typeof(UnlockEvent), typeof(LanterMes));

        game.Lay(Super, 6, 4, 6);
        // Four snacks are laid but the events come once: 37 does not count, 6 sets the record from
        // nothing, and 4 and the second 6 do not beat it. The reward is that of level 6 alone,
        // with nothing for the levels skipped.
        Assert.Equal("OnUnlock OnElementMaxLevelUpdate:6 ShopCanLevelUP SnackLevelUp:6", Journal.Take());
        Assert.Equal((coins + Tables.Snacks.Row(6).SanckReward, 4), (game.State.CurrentMoney.Value, game.Store.newElementFlag));

        game.Lay(36, 36, 42);
        Assert.DoesNotContain("OnUnlock", Journal.Take(), StringComparison.Ordinal);
        Assert.Equal((36, 2), (game.Shop.MaxElementLevel.Value, game.Shop.maxLvElementCount.Value));
        // Only levels that were really laid are listed, in rising order, so the skipped 5 is
        // missing. Super snacks do appear, though they leave the highest level at 36.
        Assert.Equal([4, 6, 36, Super, 42], game.Shop.GetUnlockElements());
    }

    /// <summary>
    /// All rows start with 90 experience. Level 1 needs 100, so a gain of 250 leaves 340 - 100 =
    /// 240, and though level 2 needs only 50 the next step has to wait. On reaching 40, the last
    /// level, the bar is set to its full 500, and later gains are ignored.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 99)]
    [InlineData(1, 10, 2, 0)]
    [InlineData(1, 250, 2, 240)]
    [InlineData(39, 10, 40, 500)]
    [InlineData(40, 1000, 40, 90)]
    public void Experience_brings_one_level_at_a_time_and_ends_at_the_last(int level, int gain, int levelAfter, int expAfter)
    {
        using var game = Player.Start(
            [], TableEdit.Of("LevelValue", "1 'exp': 100", "2 'exp': 50", "39 'exp': 100", "40 'exp': 500"));
        (game.State.Level.Value, game.State.Exp.Value) = (level, 90);
        Player.Hear(typeof(GameStateEvent));

        game.Shop.AddExp(gain);

        Assert.Equal((levelAfter, expAfter), (game.State.Level.Value, game.State.Exp.Value));
        Assert.Equal(levelAfter > level, Journal.Take().Contains($"OnLevelUpdate:{levelAfter} OnExpUpdate:90:{expAfter}"));
        Assert.Equal(levelAfter > level ? [$"Level Level={levelAfter}"] : [], game.TakeAnalytics());
        // The lottery opens on the step up to 40. The row that is merely put at level 40 gains no
        // level and so does not unlock it.
        Assert.Equal(levelAfter > level && level == 39, game.Get<UnLockComponent>().IsUnlock(UnlockType.Lottery));
    }

    /// <summary>
    /// In the first row the twos in cells 1 and 3 merge before the threes, and the fifth cell keeps
    /// its own. In the second the lowest pair, 36, is tried and refused, and the super pair is not
    /// tried instead. A pair at 42 is not even reported.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2, 3, 2, 2 }, new[] { 3, 3, 3, 0, 2 }, "Merge Level=3,AutoMerge Level=3")]
    [InlineData(new[] { 36, 36, Super, Super }, new[] { 36, 36, Super, Super }, "AutoMerge Level=36")]
    [InlineData(new[] { 42, 42, 1 }, new[] { 42, 42, 1 }, "")]
    public void The_automatic_merge_takes_the_lowest_pair_and_refuses_in_silence(int[] table, int[] after, string reported)
    {
        using var game = Player.Start(table, RoundNumbers);
        // A box may take part in the merge and comes out open; after a refusal it must still be
        // closed.
        game[1].state = Element.State.Boxing;
        Player.On(GameEvent.GameMessage, () => Assert.Fail());

        game.Shop.AutoMerge();

        Assert.Equal(after, game.Table);
        Assert.Equal(after.SequenceEqual(table) ? Element.State.Boxing : Element.State.Idle, game[1].state);
        Assert.Equal(reported, string.Join(',', game.TakeAnalytics()));
    }

    [Fact]
    public void A_shelf_takes_only_an_open_snack_of_its_quality_into_a_free_slot()
    {
        using var game = Player.Start([2, 6, Super], RoundNumbers);
        game.Store.BuyElement(1, BuyType.Guide);
        game.TakeAnalytics();
        Player.Hear(typeof(GameEvent));

        // Three refusals without any event: an ordinary snack on the super shelf, a locked slot,
        // and a snack still in its box. The super snack then lacks its buff and cannot be deleted,
        // which accounts for the two entries in the Journal.
        game.Shop.DropElementToShelf(game[0], game.Slot(5, 0));
        game.Shop.DropElementToShelf(game[0], game.Slot(1, 1));
        game.Shop.DropElementToShelf(game[3], game.Slot(0, 0));
        game.Shop.PutElementOnShelf(game[2]);
        game.Shop.DeleteElement(game[2]);
        Assert.Equal("NoSuperShelfBuff GameMessage:CantDeleteSuperElement", Journal.Take());
        Assert.Empty(game.LevelsOnSale);

        game.Buffs.AddBuff(BuffId.SuperShelf);
        game.Shop.GetTableElements().ForEach(game.Shop.PutElementOnShelf);
        game.Shop.DropElementToShelf(game[0], game.Slot(1, 0));
        Assert.Equal([2, 6, Super], game.LevelsOnSale);
        Assert.Equal((null, game[0]), (game.Slot(0, 0).element.Value, game.Slot(1, 0).element.Value));
        // The move to another slot is reported like the first placing, hence level 2 twice; levels
        // 6 and 37 report nothing.
        Assert.Equal(["PutOnShelf Level=2", "PutOnShelf Level=2"], game.TakeAnalytics());

        // A move to a slot that is taken ends on the table.
        game.Shop.DropElementToShelf(game[0], game.Slot(0, 1));
        game.Shop.DeleteElement(game[1]);
        game.Shop.ClickTableElement(game[2]);
        Assert.Empty(game.LevelsOnSale);
        Assert.All(game.Shop.shelfes.SelectMany(shelf => shelf.shelfSlots), slot => Assert.Null(slot.element.Value));
    }

    /// <summary>
    /// The level-2 snack on sale adds 2 to a base of 1.5, which gives 3.5. A running charm adds 1.5
    /// more, and store level 2 multiplies by 1.25. With restarts, the state is made in one game and
    /// must count in the next one, loaded from the same folder.
    /// </summary>
    [Theory]
    [InlineData("nothing", false, 3.5)]
    [InlineData("nothing", true, 3.5)]
    [InlineData("charm", false, 5)]
    [InlineData("charm", true, 5)]
    [InlineData("charm that has ended", false, 3.5)]
    [InlineData("store level", true, 3.5 * 1.25)]
    public void Customers_come_at_the_shown_rate_also_from_the_first_frame_of_a_launch(string boost, bool restarts, double pace)
    {
        using var data = new TempFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        (string, string)[] tables = [.. RoundNumbers, TableEdit.Of("StoreLevelInfo", "2 'CharmRate': 0.25, 'EarningLv': 0")];
        if (restarts)
        {
            using var before = new Player(options, tables);
            Prepare(before);
            before.App.Application.Quit();
        }

        using var game = new Player(options, tables);
        if (!restarts)
            Prepare(game);
        List<double> arrivals = [];
        Player.On(GameEvent.OnAddCustomer, () => arrivals.Add(Time.Elapsed));
        // Long enough for two arrivals at the slowest pace: 10 / 3.5 = 2.86 seconds apart, so the
        // second comes at about 5.7.
        game.App.Run(7);

        Assert.Equal(10 * 1.2 * pace / 10, game.Shop.GetCurrentEarningPreSecond(), 1e-5);
        Assert.Equal(10 / pace, arrivals[1] - arrivals[0], 0.02);

        void Prepare(Player player)
        {
            player.Guide.FinshGuide(GuideStep.StartGuide);
            // Merges two level-1 snacks on the shelf into the one level-2 snack that earns 10.
            player.Lay(1, 1);
            player.Shop.PutElementOnShelf(player[0]);
            player.Drop(1, 0);
            player.Store.StoreLevel = boost == "store level" ? 2 : 1;
            if (boost.StartsWith("charm", StringComparison.Ordinal))
                player.Buffs.AddBuff(new BuffData(BuffId.Charm) { timer = boost == "charm" ? 60 : 0.01f });
        }
    }

    [Fact]
    public void With_nothing_on_sale_the_customer_timer_keeps_what_it_has()
    {
        using var game = Player.Start([2], RoundNumbers);
        Player.Hear(typeof(GameEvent));

        game.Shop.PutElementOnShelf(game[0]);
        game.App.Run(1);
        game.Shop.TakeOffElement(game[0]);
        game.App.Run(20);
        game.Shop.PutElementOnShelf(game[0]);
        // At a pace of 3.5 a customer is due after 2.86 seconds on sale. 1 + 1.8 falls just short
        // and another 0.1 passes it, so the 20 seconds with empty shelves neither count nor reset
        // the timer.
        game.App.Run(1.8f);
        Assert.Equal("OnShelfSlotUpdate OnShelfSlotUpdate OnShelfSlotUpdate", Journal.Take());
        game.App.Run(0.1f);
        Assert.Equal("OnAddCustomer", Journal.Take());
    }

    [Fact]
    public void A_customer_pays_for_the_basket_as_it_is_at_the_till_and_the_wallet_gets_whole_coins()
    {
        using var game = Player.Start([1, 1, 1], RoundNumbers);
        // The basket holds the snacks themselves, not their prices. The merge turns its first into
        // a level 2, and the second still pays after it has been deleted: 10 + 1.5 = 11.5.
        var customer = new Customer { goods = { game[0], game[2] } };
        game.Drop(1, 0);
        game.Shop.DeleteElement(game[2]);
        game.State.CurrentMoney.Value = 0;
        Player.Hear(typeof(GameStateEvent));

        game.Shop.CheckOut(new Customer());
        Assert.Equal("", Journal.Take());
        game.Shop.CheckOut(customer);
        game.Shop.CheckOut(customer);

        // Each payment of 13.8 is cut to 13 before it is added, so two make 26 and not 27; the
        // day's earnings keep the fractions.
        Assert.Equal((26, 26), (game.State.CurrentMoney.Value, game.Shop.TotleEarning.Value));
        Assert.Equal(2 * 11.5 * 1.2f, game.Shop.DaliyEarning);
        // The odd digits come from 1.2f, which is slightly more than 1.2 once widened to a double.
        Assert.StartsWith("OnMoneyUpdate OnEarnMoney:13.80000054", Journal.Take(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Of 1000 super baskets about 200 should be doubled, with a standard deviation near 13, so the
    /// range allows three of them either way.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(Super, 160, 240)]
    public void One_basket_in_five_with_a_super_snack_pays_double(int level, int least, int most)
    {
        using var game = Player.Start([level], RoundNumbers);
        Player.Hear(typeof(GameStateEvent));

        for (var i = 0; i < 1000; i++)
            game.Shop.CheckOut(new Customer { goods = { game[0] } });

        var doubled = Journal.Take().Split(' ').Count(entry => entry.EndsWith(":True", StringComparison.Ordinal));
        Assert.InRange(doubled, least, most);
        // A doubled basket counts as two whole payments: 120 coins each for level 37, 12 for level
        // 2.
        Assert.Equal((1000 + doubled) * (int)(game[0].Vo.sanckEarning * 1.2f), game.Shop.TotleEarning.Value);
    }

    [Fact]
    public void Offline_the_best_snacks_earn_as_if_they_filled_every_slot_locked_or_not()
    {
        using var game = Player.Start([1, 1, 1, 1, 2, 2, 2, 2], RoundNumbers);

        // Six slots take the four better snacks and two of the others.
        Assert.Equal(43 * 1.2f / (double)(10 / (0.5f + 1 + 9)) * 1.2f * 0.5, game.Shop.GetOffLineEarningSpeed(), 1e-5);
    }
}
