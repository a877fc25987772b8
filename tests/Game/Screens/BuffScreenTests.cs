/*
 * Checks how running buffs appear on the main screen and how they are won, bought or earned with
 * an advert. A test opens a headless game at a chosen stage, puts buffs, energy or diamonds
 * straight into the models, and lets Host.Run move the clock before it reads texts, sprites and
 * windows. Taps and reads address scene objects by path, so renaming an object breaks these tests
 * too. Time that passes in a run comes off the buff timers, so run lengths and timers have to be
 * changed together.
 */
using NibbleNook.Screens.Buffs;

namespace NibbleNook.Tests.Game.Screens;

public class BuffScreenTests
{
    /// <summary>
    /// Looked up afresh on each use, so it belongs to the game that is open now and not to one that
    /// an earlier test has disposed of.
    /// </summary>
    private static EnergyIcon Meter => Scenes.FindComponent<EnergyIcon>()!;

    [Fact]
    public void The_icons_follow_the_buffs_from_start_to_end()
    {
        using var game = Player.Open(Stage.New);
        string[] passing = ["EarningsRate/Timer", "AutoMerging", "SuperShelfOpen"];
        Assert.Equal(("120%", "150%"), (game.TextOf("EarningsRate/Amount"), game.TextOf("CharmRate/Amount")));
        Assert.DoesNotContain(passing, game.Sees);

        // With 3.5 s on the timers, 1.2 s of play leaves 2.3 s, shown as 00:02. The earnings buff
        // adds 400 points to the rate, from 120% to 520%. The charm gets no buff here, so its
        // timer has to stay hidden.
        foreach (var id in new[] { BuffId.Earnings, BuffId.AutoMerge, BuffId.SuperShelf })
            game.Buffs.AddBuff(new BuffData(id) { timer = 3.5f });
        game.Host.Run(1.2f);
        Assert.Equal(("520%", "00:02"), (game.TextOf("EarningsRate/Amount"), game.TextOf("EarningsRate/Timer")));
        Assert.All(passing, path => Assert.True(game.Sees(path)));
        Assert.False(game.Sees("CharmRate/Timer"));

        // In all 3.7 s have now passed, more than the 3.5 s given, so the rate must be back at
        // 120% and the three passing marks gone.
        game.Host.Run(2.5f);
        Assert.Equal("120%", game.TextOf("EarningsRate/Amount"));
        Assert.DoesNotContain(passing, game.Sees);
    }

    [Fact]
    public void Gifts_and_buffs_are_announced_in_turn_and_none_is_left_waiting()
    {
        using var game = Player.Open(Stage.New);
        // The order given is not the order shown: the boxes come last but are announced first, as
        // one line of 1 + 2 = 3. The two charms share a line, and AutoMerge gets none.
        game.Buffs.AddBuff(BuffId.Charm);
        game.Buffs.AddBuff(BuffId.AutoMerge);
        game.Buffs.AddBuff(BuffId.Charm);
        game.Buffs.AddBuff(BuffId.Earnings);
        GiveBoxes(1);
        GiveBoxes(2);

        game.Host.Run(0.7f);
        // The announcement must not catch the pointer: whatever lies in front at the prize has to
        // be something outside it. Hitting nothing at all also passes, because null is not equal
        // to true.
        var front = Hits.At(HeadlessHost.PointOn(game.Find("Announcement/Prize"))).FirstOrDefault();
        Assert.NotEqual(true, front?.Transform.IsWithin(game.Find("Announcement").Transform));
        List<string> shown = [];
        // One sample is taken per announcement, so the 1.4 s step has to keep pace with the
        // display: a longer one could skip a line and a shorter one could read it twice. The boxes
        // given during the third line must queue behind it as a line of their own, not join the
        // first x3.
        while (game.Sees("Announcement"))
        {
            shown.Add($"{game.TextOf("Announcement/Title")} {game.TextOf("Announcement/Count")}");
            if (shown.Count == 3)
                GiveBoxes(1);
            game.Host.Run(1.4f);
        }

        Assert.Equal(["Snack boxes x3!", "Charm x2!", "Coin rush x5!", "Snack boxes x1!"], shown);

        void GiveBoxes(int count) => game.Rewards.ConfirmReward(new BoxRewardData(RewardSource.FreeSnackX4, level: 1, count));
    }

    [Fact]
    public void The_meter_comes_with_the_sixth_snack_and_shows_the_energy_and_the_hearts()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(5));
        game.Shop.EnergyCount.Value = 2;
        Assert.False(game.Sees("Energy"));

        // Five snacks leave the meter hidden and the sixth brings it. Its sprite index is the
        // energy count, here 2.
        game.Lay(6);
        Assert.Same(Meter.sprites[2], Meter.icon.Sprite);

        // While HeartWon runs, the meter shows sprite 3 even though the count is 0. After 2.7 s
        // the 2.5 s buff is over and the sprite follows the count again, to index 0.
        game.Buffs.AddBuff(new BuffData(BuffId.HeartWon) { timer = 2.5f });
        game.Shop.EnergyCount.Value = 0;
        game.Host.Run(1.2f);
        Assert.Equal((Meter.sprites[3], "00:01", true), (Meter.icon.Sprite, game.TextOf("Energy/Timer"), Meter.effect.Active));

        game.Host.Run(1.5f);
        Assert.Equal((Meter.sprites[0], false, false), (Meter.icon.Sprite, game.Sees("Energy/Timer"), Meter.effect.Active));
    }

    [Fact]
    public void The_booster_is_offered_after_a_win_and_stays_until_it_is_bought_or_closed()
    {
        using var game = Player.Open(Stage.Mid, () => Base.GetModule<StateModel>().Diamond.Value = 0);

        Base.Dispatch(GameEvent.OnLinkGameWin);
        game.Host.Run(0.5f);
        // With no diamonds the purchase fails, and the window must survive that, since the next
        // tap needs its Close button.
        game.Tap("Booster/Buy");
        Assert.False(game.Buffs.HasBuff(BuffId.HeartBought));
        game.Tap("Booster/Close");
        Assert.False(game.Sees("Booster"));

        game.Tap("Energy");
        game.Tap("Booster/Watch");
        game.WatchAdvert();
        Assert.Equal((true, false), (game.Buffs.HasBuff(BuffId.HeartBought), game.Sees("Booster")));
        Assert.Contains("UI_Interview Type=小游戏激励点", game.TakeAnalytics());
    }

    [Theory]
    [InlineData("Charm", BuffId.Charm)]
    [InlineData("Energy", BuffId.HeartBought)]
    public void An_offer_charges_its_price_and_sells_nothing_until_the_buff_has_room(string entry, int id)
    {
        // The two offers take their prices from different tables. Setting both to 7 lets one set
        // of expectations serve both cases.
        var prices = new[] { TableEdit.Of("BasicDate", "1 'CharmPrice': 7"), TableEdit.Of("BuffVaule", "5 'BuffPrice': 7") };
        using var game = Player.Open(Stage.Mid, null, prices);
        var (row, diamonds) = (Tables.Buffs.Row(id), game.State.Diamond.Value);
        // Leaves 3 s too little room for a whole purchase. With a maximum of 300 and a buff time
        // of 120, the timer would start at 183 and have to fall to 180. The two refused taps must
        // therefore come before those 3 s are over.
        game.Buffs.AddBuff(new BuffData(id) { timer = row.BuffMaxTime - row.BuffTime + 3 });

        game.Tap(entry);
        // Single throws unless exactly one offer is running, so this also proves that the entry
        // opened one window. Its name then serves as the path prefix for the buttons.
        var offer = Scenes.FindComponents<BuffTopUp>().Single(shown => shown.IsRunning).Name;
        game.Tap($"{offer}/Buy");
        game.Tap($"{offer}/Watch");
        // A full buff is refused before anything is spent: no diamonds are taken and no advert
        // starts playing.
        Assert.Equal((diamonds, null), (game.State.Diamond.Value, game.Host.Services.Adverts.Playing));

        game.Host.Run(2);
        Assert.Equal("7", game.TextOf($"{offer}/Buy"));
        game.Tap($"{offer}/Buy");
        game.Dismiss();
        Assert.Equal(diamonds - 7, game.State.Diamond.Value);
        Assert.InRange(game.Buffs.GetBuff(id)!.timer, row.BuffMaxTime - 3, row.BuffMaxTime);
    }

    [Fact]
    public void The_charm_sells_nothing_for_too_few_diamonds_or_an_advert_that_is_closed_early_or_missing()
    {
        // One diamond short is the nearest case that must still be refused.
        using var game = Player.Open(Stage.Mid, () => Base.GetModule<StateModel>().Diamond.Value = Tables.Basic.CharmPrice - 1);
        var price = Tables.Basic.CharmPrice;
        game.Tap("Charm");

        var messages = game.TapThroughTheRefusals();

        Assert.Equal((WindowType.Charm, false, price - 1), (game.Window, game.Buffs.HasBuff(BuffId.Charm), game.State.Diamond.Value));
        Assert.Equal(["GameMessage:NoEnoughDiamond", "GameMessage:NoAd"], messages);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_charm_is_free_after_an_advert_or_in_the_tutorial(bool isGuiding)
    {
        using var game = Player.Open(Stage.Mid);
        var diamonds = game.State.Diamond.Value;
        if (isGuiding)
            Player.ShowGuideItem();
        game.Tap("Charm");
        var window = (CharmView)UIManager.CurrentWindow!;
        // Keeps the text object itself, so the checks before and after the buff read the same live
        // label.
        var time = window.timeText!;
        Assert.Equal(("00:00", window.spentColor, true), (time.Value, time.Color, window.tagImg.Enabled));

        game.Tap(isGuiding ? "Try" : "Watch");
        if (!isGuiding)
            game.WatchAdvert();

        Assert.Equal(("01:59", window.runningColor, false), (time.Value, time.Color, window.tagImg.Enabled));
        Assert.Equal(diamonds, game.State.Diamond.Value);
        // The tutorial's Try button gives the charm without an advert, so no video is reported for
        // it.
        Assert.Equal(!isGuiding, game.TakeAnalytics().Contains("RewardVideo Type=Charm State=Ready"));
    }
}
