/*
 * Checks that rewards, buffs and sign-in gifts are given once, at the right moment and in the
 * right amount. Rewards gather in game.Rewards.rewards and take effect only when they are
 * confirmed or when the main window returns, so the tests read that list for what is owed and the
 * game state for what has been given. Player.Hear is called after the preparation, so that the
 * Journal holds only the events of the steps under test. Time moves through App.Run for seconds
 * and StayAway for days.
 */
namespace NibbleNook.Tests.Game.Simulation;

public class RewardTests
{
    [Fact]
    public void Rewards_wait_for_the_return_to_the_main_window_and_boxes_follow_the_level_of_that_moment()
    {
        using var game = Player.Start([], TableEdit.Of("BoxValue", "5 'GoldBoxReward': 4"));
        // While the store window is up, the rewards must wait. Closing it is what hands them out.
        UIManager.Instance!.ShowView(WindowType.Store);
        game.Rewards.AddRewards(
        [
            Gift(RewardType.Glod, 7.9), Gift(RewardType.Dimond, 3.9), Gift(RewardType.Box, 2), Gift(RewardType.Element, 42),
            Gift(RewardType.Element, 43),
            Gift(RewardType.Buff, BuffId.Charm),
            Gift(RewardType.Avatar, 207),
            Gift(RewardType.None, 1),
            new BoxRewardData(RewardSource.FreeSnackX4, level: 3, count: 1),
        ]);
        // The level 5 snack comes after the rewards were added. Ordinary boxes still follow it,
        // because their level is decided when they are handed out.
        game.Lay(5);
        (game.State.CurrentMoney.Value, game.State.Diamond.Value) = (0, 0);
        Player.Hear(typeof(RewardEvent));

        UIManager.Instance.CloseView(WindowType.Store);
        // Confirming null must add neither an event nor a reward.
        game.Rewards.ConfirmReward(null);

        // Each of the nine rewards raises one event, including the one of type None and the
        // Element 43 that brings no snack.
        Assert.Equal(Enumerable.Repeat("OnHandleReward", 9), Journal.Take().Split(' '));
        // Fractions are dropped: 7.9 coins give 7 and 3.9 diamonds give 3.
        Assert.Equal((7, 3, true), (game.State.CurrentMoney.Value, game.State.Diamond.Value, game.Buffs.HasBuff(BuffId.Charm)));
        // The two ordinary boxes use the edited row for level 5 and hold level 4. The 42 comes as
        // it is, the 43 adds nothing, and the last box keeps its own level 3.
        Assert.Equal([4, 4, 42, 3], game.Shop.queue.Select(snack => snack.Level));
        Assert.Equal(AvatarData.State.Owned, game.Get<AvatarComponent>().GetAvatardata(207).state);
        Assert.Equal(
            new[] { 4, 4, 3 }.Select(level => $"SnackOutput Type=SnackGift Level={level} DiamondUsed=0"), game.TakeAnalytics());
    }

    [Fact]
    public void Confirming_all_gives_each_reward_once_whatever_the_listeners_do()
    {
        using var game = Player.Start();
        game.State.Diamond.Value = 0;
        game.Rewards.AddRewards([Gift(RewardType.Glod, 1), Gift(RewardType.Dimond, 5)]);
        // The listener runs while the coins are being handed out, and confirms again from inside
        // the first call before it adds a new reward.
        Player.On(GameStateEvent.OnMoneyUpdate, () =>
        {
            game.Rewards.ConfirmAllRewards();
            game.Rewards.AddReward(Gift(RewardType.Dimond, 100));
        });

        game.Rewards.ConfirmAllRewards();

        // The 5 diamonds arrive once although two calls overlap, and the 100 added during the
        // hand-out wait for the next confirmation.
        Assert.Equal((5, 100), (game.State.Diamond.Value, Assert.Single(game.Rewards.rewards).value));
    }

    /// <summary>
    /// The 100 owed coins are paid once, doubled or tripled according to the way chosen. Only the
    /// diamond way costs anything, here all 5.
    /// </summary>
    [Theory]
    [InlineData(OffLineRewardType.Normal, 100, 5)]
    [InlineData(OffLineRewardType.FreeVideo, 200, 5)]
    [InlineData(OffLineRewardType.Diamond, 300, 0)]
    public void Offline_earnings_are_claimed_once(OffLineRewardType way, double coins, int diamondsLeft)
    {
        using var game = Player.Start();
        (game.Rewards.OffLineReward.Value, game.State.Diamond.Value) = (100, 5);
        Player.Hear(typeof(RewardEvent));

        game.Rewards.GetOfflineReward(way);
        game.Rewards.GetOfflineReward(way);

        Assert.Equal("OnGetOffLineReward OnAddReward", Journal.Take());
        var reward = Assert.Single(game.Rewards.rewards);
        // CanDouble is false, so the claimed coins cannot be doubled a second time.
        Assert.Equal((coins, false, diamondsLeft), (reward.value, reward.CanDouble, game.State.Diamond.Value));
        Assert.Equal(diamondsLeft == 0 ? ["DiamondUsed Type=OfflineReward Count=5"] : [], game.TakeAnalytics());
    }

    [Fact]
    public void The_members_diamonds_and_a_levels_chest_are_collected_once()
    {
        using var game = Player.Start([], TableEdit.Of("LevelValue", "3 'DiamondsReward': 8"));
        game.Rewards.VipDiamondReward.Value = 6;
        game.Rewards.levelDiamonds.Add(3);
        Player.Hear(typeof(RewardEvent));

        // The second round finds both claims used up and must add no reward, event or report.
        for (var i = 0; i < 2; i++)
        {
            game.Rewards.GetVipDailyReward();
            game.Rewards.GiveLvUpDiamond();
        }

        Assert.Equal(
            [(RewardSource.VIP, 6), (RewardSource.LevelTask, 8)], game.Rewards.rewards.Select(each => (each.source, each.value)));
        Assert.Equal("OnAddReward OnAddReward OnOpenLevelReward", Journal.Take());
        Assert.Equal(["DiamondOutPut Type=Member Count=6", "DiamondOutPut Type=Task Count=8"], game.TakeAnalytics());
    }

    [Fact]
    public void The_charm_is_prolonged_up_to_its_limit_and_then_costs_nothing()
    {
        using var game = Player.Start(
            [],
            TableEdit.Of("BuffVaule", "2 'BuffTime': 300, 'BuffMaxTime': 700"),
            TableEdit.Of("BasicDate", "1 'CharmPrice': 3"));
        game.State.Diamond.Value = 20;
        Player.Hear(typeof(BuffEvent));

        // Select is lazy, so nothing is bought until ToList runs below. The Journal and the
        // balance must be read after that, and going through the sequence again would buy again.
        var times = new[] { false, true, false, false }.Select(isFree =>
        {
            game.Rewards.BuyCharm(isFree);
            return game.Buffs.GetBuffTimeByType(BuffType.SpeedMultiplied);
        });

        // Each purchase adds 300 seconds: 300, then 600, then 900 cut to the limit of 700. At the
        // limit the last one changes nothing.
        Assert.Equal([300, 600, 700, 700], times.ToList());
        // Two charges of 3 take 20 diamonds to 14, since the second purchase was free and the
        // fourth took nothing.
        Assert.Equal(("OnAddBuff OnBuffUpdate OnBuffUpdate", 14), (Journal.Take(), game.State.Diamond.Value));
        Assert.Equal(Enumerable.Repeat("DiamondUsed Type=Charm Count=3", 3), game.TakeAnalytics());
    }

    [Fact]
    public void A_buff_counts_while_it_runs_and_its_end_is_announced_in_order()
    {
        using var game = Player.Start([], TableEdit.Of("BuffVaule", "1 'Vaule': 1, 'BuffMaxTime': 1"));
        // The timer is set by hand, so the buff runs for 10 seconds although its row allows only
        // 1.
        game.Buffs.AddBuff(new BuffData(BuffId.Earnings) { timer = 10 });
        game.Buffs.OnBuffChange += () => Journal.Note("change");
        Player.Hear(typeof(BuffEvent), typeof(LanterMes));

        game.App.Run(9.9f);
        // The buff adds its 1 to the 0.2 that is there without it. At 9.9 seconds it still counts,
        // and the next 0.2 carry it past its end.
        Assert.Equal(1.2f, game.Buffs.GetValueByType(BuffType.EarningsMultiplied));
        game.App.Run(0.2f);

        Assert.Equal("BuffEnd:EarningsMultiplied OnRemoveBuff change", Journal.Take());
        // A remaining time of -1 means that no such buff is running.
        Assert.Equal(
            (0.2f, -1),
            (game.Buffs.GetValueByType(BuffType.EarningsMultiplied), game.Buffs.GetBuffTimeByType(BuffType.EarningsMultiplied)));
    }

    [Fact]
    public void The_auto_merge_buff_counts_only_on_the_main_window_outside_the_tutorial()
    {
        using var game = Player.Start([1, 1, 1, 1]);
        game.Buffs.AddBuff(BuffId.AutoMerge);
        // Each automatic merge adds another buff, so the set of buffs changes while one of them is
        // at work.
        Player.On(GameEvent.OnElementMerged, () => game.Buffs.AddBuff(BuffId.Charm));

        game.App.Run(1);
        UIManager.Instance!.ShowView(WindowType.Store);
        game.App.Run(3);
        UIManager.Instance.CloseView(WindowType.Store);
        game.Guide.StartGuide(GuideStep.CharmGuide);
        game.App.Run(3);
        Assert.Equal([1, 1, 1, 1], game.Table);

        game.Guide.FinshGuide(GuideStep.CharmGuide);
        // Only the first second has counted so far, so 0.6 more bring the first merge. Had the six
        // seconds in the store and the tutorial counted, the table would have changed before.
        game.App.Run(0.6f);
        Assert.Equal([2, 0, 1, 1], game.Table);
        // Two more merges fit in this time: the remaining ones make a second 2, and the pair of
        // twos makes the 3.
        game.App.Run(3.1f);
        Assert.Equal([3], game.Table);
    }

    [Fact]
    public void Each_sign_in_track_pays_once_a_calendar_day_until_its_end()
    {
        // Rows 1 to 7 belong to the seven-day track and those from 101 to the three-day one. Day 7
        // has two gifts, a box prize and skin 203.
        using var game = Player.Start([2], TableEdit.Of(
            "Signin",
            "1 'type': 1, 'value': 5", "2 'type': 0, 'value': 2", "7 'type': 2, 'value': 4, 'type2': 3, 'value2': 203",
            "101 'type': 2, 'value': 1", "102 'type': 2, 'value': 1"));
        var signIn = game.Get<SigninComponent>();
        List<(string Rewards, string Reported)> days = [];
        Player.Hear(typeof(SigninEvent));

        for (var day = 1; day <= 8; day++)
        {
            // The second attempt on the same day must pay nothing, so each day's entry shows a
            // single gift per track.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                signIn.Signin();
                signIn.ThreeDaySignin();
            }

            days.Add((string.Join(' ', game.Rewards.rewards.Select(reward => $"{reward.type}:{(int)reward.value}")),
                string.Join(',', game.TakeAnalytics())));
            game.Rewards.rewards.Clear();
            // The absences grow from one day upwards, so days are skipped between sign-ins, yet
            // the track goes on with its next row and does not start over.
            game.StayAway(TimeSpan.FromDays(day));
            game.App.Step();
        }

        Assert.Equal(("Dimond:5 Box:1", "DiamondOutPut Type=Sign Count=5,Login Days=1"), days[0]);
        // Coins are paid as hours of earnings: 2 hours are 7200 seconds at the offline speed. The
        // box comes from the three-day track.
        Assert.Equal($"Glod:{(int)(game.Shop.GetOffLineEarningSpeed() * 7200)} Box:1", days[1].Rewards);
        Assert.Equal(("Box:4 Avatar:203", "SkinsOutput Type=Floor3 Way=Sign,Login Days=7"), days[6]);
        // By the eighth sign-in both tracks are at their end, so nothing is paid or reported.
        Assert.Equal((("", ""), 3), (days[7], signIn.threeDaySigninded.Value));
        // The events are counted by name, seven for the long track and three for the short one, so
        // refused attempts raised none.
        Assert.Equal([7, 3], Journal.Take().Split(' ').CountBy(name => name).Select(count => count.Value));
    }

    private static RewardData Gift(RewardType type, double value) => new(RewardSource.Lottery, type, value);
}
