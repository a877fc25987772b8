/*
 * Checks the state that outlasts a single action: the course of a day, the wallet, refused
 * purchases, the change of date, reminders and tutorial steps. A test starts a Player, sets the
 * few values it needs, and moves game time with App.Run or the clock with App.Now. Events are
 * heard only after the setup, and the Journal then shows both what was announced and in which
 * order. Dates go through At, which gives them a fixed offset from UTC.
 */
using System.Globalization;
using NibbleNook.Tests.Game.Framework.Persistence;

namespace NibbleNook.Tests.Game.Simulation;

public class StateTests
{
    [Fact]
    public void A_day_ends_waits_for_the_next_and_stands_still_until_every_freeze_has_thawed()
    {
        using var game = Player.Start([], TableEdit.Of("BasicDate", "1 'SecondPreDay': 10"));
        var days = game.Days;
        Player.On(GameModel.Event.OnDayEnd, () => Journal.Note($"end{days.Day}"));
        Player.On(GameModel.Event.OnDayStart, () => Journal.Note($"start{days.Day}"));
        game.Shop.DaliyEarning.Value = 5;
        // Frames of one full second let a run of n seconds be exactly n steps, so the end of the
        // day can be pinned to a single frame.
        game.App.FrameSeconds = 1;

        game.App.Run(119);
        Assert.False(days.NextDay());
        game.App.Run(1);
        var boxTimer = game.Shop.boxTimer;
        // After the end of the day the time goes on without effect: the box timer stands still,
        // the day's earnings are kept, and the end is not announced again.
        game.App.Run(30);
        Assert.Equal(("end1", boxTimer, 5), (Journal.Take(), game.Shop.boxTimer, game.Shop.DaliyEarning.Value));

        Assert.True(days.NextDay());
        days.ThawTime();
        game.App.Run(1 + 4);
        // Freezes are counted. Two against one thaw leave one standing, so the next 30 seconds do
        // not move the day past 0.6.
        days.FreezeTime();
        days.FreezeTime();
        days.ThawTime();
        game.App.Run(30);
        Assert.Equal(("start2", 0.6f, 0), (Journal.Take(), days.DayPrecent, game.Shop.DaliyEarning.Value));
        Assert.Equal(TimeManager.Now, game.State.LastLeaveTime);

        days.ThawTime();
        game.App.Run(6);
        Assert.Equal("end2", Journal.Take());
    }

    [Fact]
    public void The_wallet_counts_whole_coins_of_any_size_and_announces_its_changes()
    {
        using var game = Player.Start();
        var state = game.State;
        (state.CurrentMoney.Value, state.Diamond.Value) = (0, 4);
        Player.Hear(typeof(GameStateEvent));

        // Fractions are dropped on the way in and out: 12.9 adds 12, and after 7 are spent, 5.7
        // takes the remaining 5.
        state.AddMoney(12.9);
        Assert.True(state.MinusMoney(7) && state.MinusMoney(5.7) && state.MinusDiamond(4));
        Assert.Equal("OnMoneyUpdate OnMoneyUpdate OnMoneyUpdate OnDiamondUpdate:4:0", Journal.Take());

        // 2 to the 100th is exact as a double, but adding 1 to it would be lost there, so the sum
        // shows that the wallet counts in whole numbers. The running total also keeps the first
        // 12, which have been spent since.
        state.AddMoney(Math.Pow(2, 100));
        state.AddMoney(1);
        Assert.Equal(
            (BigInteger.Pow(2, 100) + 1, BigInteger.Pow(2, 100) + 13), (state.CurrentMoney.Value, state.TotleMoney.Value));
    }

    [Theory]
    [InlineData("snack for coins", "NoEnoughMoney")]
    [InlineData("snack for diamonds", "NoEnoughDiamond")]
    [InlineData("store level", "NoEnoughMoney")]
    [InlineData("technology", "NoEnoughMoney")]
    [InlineData("upgrade", "NoEnoughDiamond")]
    [InlineData("time machine", "NoEnoughDiamond")]
    [InlineData("charm", "NoEnoughDiamond")]
    [InlineData("tripling", "NoEnoughDiamond")]
    public void A_refused_payment_says_so_once_and_changes_nothing(string purchase, string message)
    {
        using var game = Player.Start();
        game.Lay(Tables.StoreLevels.Row(1).MaxSnackLv);
        // One coin and one diamond are too few for any of these purchases, but being above zero
        // they would reveal a partial payment.
        game.Store.GetSellingGoods();
        (game.State.CurrentMoney.Value, game.State.Diamond.Value, game.Rewards.OffLineReward.Value) = (1, 1, 100);
        // Taken after the setup and compared after the attempt, so that a change anywhere in the
        // saved state is noticed.
        var before = SavedState.Of(ModuleManager.Instance);
        Player.Hear(typeof(GameEvent), typeof(ShopEvent), typeof(RewardEvent), typeof(TechnologyEvent), typeof(GameStateEvent));

        Action buy = purchase switch
        {
            "snack for coins" => game.Store.QuickBuy,
            "snack for diamonds" => () => game.Store.BuyElement(4, BuyType.Dimond),
            "store level" => () => Assert.False(game.Store.StartLevelUp()),
            "technology" => () => game.Get<TechnologyComponent>().BuyTechnology(Tables.Technology.First()),
            "upgrade" => () => game.Store.UpgradeElement(game[0], isFree: false),
            "time machine" => () => game.Store.BuyBoosts(Tables.Boosts.Row(1)),
            "charm" => () => game.Rewards.BuyCharm(isFree: false),
            _ => () => game.Rewards.GetOfflineReward(OffLineRewardType.Diamond),
        };
        buy();

        Assert.Equal($"GameMessage:{message}", Journal.Take());
        Assert.Equal(before, SavedState.Of(ModuleManager.Instance));
        Assert.Equal(
            purchase == "snack for coins" ? [$"CoinLacking Level={game.Shop.BoxVo.QuickBuy}"] : [], game.TakeAnalytics());
    }

    /// <summary>
    /// The rows cross a new year, stay within a day, and turn the clock back. With the offset of
    /// two hours the first pair falls on one UTC date and the second on two, so it is the local
    /// date that decides.
    /// </summary>
    [Theory]
    [InlineData("2030-12-31 23:00", "2031-01-01 00:01", true)]
    [InlineData("2030-05-05 00:01", "2030-05-05 23:00", false)]
    [InlineData("2030-05-05 09:00", "2030-05-04 09:00", false)]
    [InlineData("2031-01-05 09:00", "2030-12-20 09:00", false)]
    [InlineData("2032-12-31 09:00", "2032-12-31 09:01", false)]
    public void Only_a_later_date_is_a_new_day(string start, string then, bool isNew)
    {
        using var game = new Player(new HeadlessOptions { StartTime = At(start) });
        (game.Rewards.LeftLotteryTimes, game.State.IsMarkShowed.Value) = (0, true);

        game.App.Now = At(then);
        // The change of date is noticed by a running frame, not by setting the clock.
        game.App.Step();

        Assert.Equal(
            isNew ? (Tables.Basic.SkipLimit, Tables.Basic.MemberReward, false) : (0, 0, true),
            (game.Rewards.LeftLotteryTimes, game.Rewards.VipDiamondReward.Value, game.State.IsMarkShowed.Value));
    }

    /// <summary>
    /// Hey is due at 12:00, 17:00 and 20:00, Daily at 22:00 and Hi at 15:00; an hour already
    /// reached moves to tomorrow, so at 12:00 sharp the first is 24 hours off. Daily is left out
    /// for today once signed in, and Hi for today without spins, but at 23:00 both fall on tomorrow
    /// and are scheduled regardless.
    /// </summary>
    [Theory]
    [InlineData("10:00", false, 2, "Hey@2 Hey@7 Hey@10 Daily@12 Hi@5")]
    [InlineData("10:00", true, 0, "Hey@2 Hey@7 Hey@10")]
    [InlineData("12:00", true, 0, "Hey@24 Hey@5 Hey@8")]
    [InlineData("16:00", true, 0, "Hey@20 Hey@1 Hey@4 Hi@23")]
    [InlineData("23:00", true, 1, "Hey@13 Hey@18 Hey@21 Daily@23 Hi@16")]
    public void A_pause_schedules_reminders_and_the_return_cancels_them(string time, bool hasSigned, int spins, string expected)
    {
        // The reminders promise at most what the limit of an absence lets the shop earn.
        using var game = Player.Start([2], TableEdit.Of("BasicDate", "1 'OfflineMax': 8"));
        (game.Get<SigninComponent>().IsSignined, game.Rewards.LeftLotteryTimes) = (hasSigned, spins);
        game.App.Now = At($"2030-03-04 {time}");

        // Leaves and returns at the same moment, so the log holds both the schedule and its
        // cancelling.
        game.StayAway(TimeSpan.Zero);

        var log = Player.Read("reminders.jsonl").ToLookup(line => line.GetProperty("action").GetString());
        var reminders = log["schedule"]
            .Select(line => (Text: line.GetProperty("content").GetString()!, Delay: line.GetProperty("delaySeconds").GetInt32()))
            .ToList();
        Assert.Equal(
            expected, string.Join(' ', reminders.Select(each => $"{each.Text.Split(' ', ',')[0]}@{each.Delay / 3600.0}")));
        // For the reminder 24 hours away only 8 hours are promised, 28800 seconds of earnings.
        var earned = Extend.NumberToString(Math.Min(reminders[0].Delay, 8 * 3600) * game.Shop.GetOffLineEarningSpeed());
        Assert.Equal($"Hey, boss, the store has earned {earned}. Please come back soon!", reminders[0].Text);
        Assert.All(log["schedule"], line => Assert.Equal("Hi, shopkeeper!", line.GetProperty("title").GetString()));
        Assert.Equal(Enumerable.Range(0, reminders.Count), log["cancel"].Select(line => line.GetProperty("id").GetInt32()));
    }

    [Fact]
    public void A_tutorial_step_is_recorded_once_and_never_starts_again()
    {
        using var game = Player.Start();
        Player.Hear(typeof(GuideEvent));

        Assert.True(game.Guide.StartGuide(GuideStep.StartGuide));
        game.Guide.SetCurrentIndex(1);
        game.Guide.FinshGuide(GuideStep.StartGuide);
        // Finishing again repeats the end event but must not record the step a second time.
        game.Guide.FinshGuide(GuideStep.StartGuide);
        Assert.False(game.Guide.StartGuide(GuideStep.StartGuide));

        Assert.Equal(
            "OnGuideStart:StartGuide OnGuideNext:StartGuide:1 OnGuideEnd:StartGuide OnGuideEnd:StartGuide", Journal.Take());
        Assert.Equal(["StartGuide"], game.Guide.finished);
        Assert.Equal((false, GuideStep.None, 0), (game.Guide.IsGuiding, game.Guide.CurrentGuide, game.Store.BuyCount));
    }

    /// <summary>
    /// The parsed time carries no zone of its own, so the offset can be set here and results do not
    /// depend on the machine's time zone.
    /// </summary>
    private static DateTimeOffset At(string time) =>
        new(DateTime.Parse(time, CultureInfo.InvariantCulture), TimeSpan.FromHours(2));
}
