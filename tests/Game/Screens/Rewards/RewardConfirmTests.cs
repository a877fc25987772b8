/*
 * Plays a player with an empty wallet through the window that announces won rewards, and checks
 * what is paid, when, and how often. `Win` hands prizes to the rewards component and runs the game
 * for half a second, after which a test taps buttons by name and compares the wallet. Since coins
 * and diamonds start at zero, the closing figures are exactly what was earned. Payment is tied to
 * leaving an announcement, not to showing it, so the order of taps, adverts and closings matters.
 * The last test leaves that window and collects the member's diamonds over two days.
 */
namespace NibbleNook.Tests.Game.Screens.Rewards;

public class RewardConfirmTests
{
    [Fact]
    public void Rewards_are_announced_in_turn_and_boxes_wait_for_the_main_screen()
    {
        using var game = OpenPenniless();
        // Counted before the win, because the table slot among the prizes has to raise it by one.
        var cells = game.Shop.tableSlots.Count;
        Win(game, (RewardType.Box, 2), (RewardType.TableSlot, 1), (RewardType.Glod, 30), (RewardType.Dimond, 4));

        Assert.Equal(("Snack boxes +2", false), (game.TextOf("Description"), game.Sees("Double")));
        game.Tap("OK");
        Assert.Equal((true, false), (game.Sees("Double"), game.Sees("Skippable")));
        game.Tap("Back");
        Assert.Equal(("Diamonds +4", true), (game.TextOf("Description"), game.Sees("Skippable")));
        // The coins are paid once their turn is over, while the diamonds on show are not. The 2
        // counts the box and the table slot, which are still held in the list.
        Assert.Equal(((30, 0), 2), (Wallet(game), game.Rewards.rewards.Count(reward => reward.type != RewardType.Dimond)));
        game.Tap("Close");

        Assert.Equal((WindowType.Main, (30, 4), cells + 1), (game.Window, Wallet(game), game.Shop.tableSlots.Count));
        // A box may still be queued or already stand on the table, so the sum is compared and not
        // either place.
        Assert.Equal(2, game.Shop.queue.Count + game.Shop.GetTableElements().Count);
    }

    /// <summary>
    /// Seven doubled is 14 in the prize's own currency and 0 in the other. The advert reports
    /// itself as ready under the same name for both, but as shown under a name that depends on the
    /// prize.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Glod, "RewardVideo", 14, 0)]
    [InlineData(RewardType.Dimond, "InterstitialVideo", 0, 14)]
    public void An_advert_doubles_once_though_its_button_is_clicked_twice(RewardType type, string advert, int coins, int diamonds)
    {
        using var game = OpenPenniless();
        Win(game, (type, 7));

        game.TapTwice("Double");
        game.WatchAdvert();
        // Watching the advert shows the second prize and takes the button away, but the wallet
        // stays empty until OK is tapped.
        Assert.Equal((true, false, (0, 0)), (game.Sees("Prize/Second"), game.Sees("Double"), Wallet(game)));
        game.TapTwice("OK");

        Assert.Equal((WindowType.Main, (coins, diamonds)), (game.Window, Wallet(game)));
        var told = game.TakeAnalytics();
        Assert.Contains($"RewardVideo Type=DoubleReward,Lottery,{type} State=Ready", told);
        // One line for the showing proves that the second click on the button started no second
        // advert.
        Assert.Single(told, $"{advert} Type=DoubleReward,Lottery,{type} State=Show");
    }

    [Fact]
    public void An_advert_that_is_closed_early_or_not_ready_doubles_nothing()
    {
        using var game = OpenPenniless();
        game.Host.Services.Adverts.LoadFailure = "No fill";
        Win(game, (RewardType.Glod, 7), (RewardType.Glod, 100));

        // This first advert still opens and is closed early. The second tap on the button finds
        // none to show, so the coins stay at 7.
        game.Tap("Double");
        game.Tap("CloseAdvert");
        game.Tap("Double");
        game.Tap("OK");

        // The second prize of 100 is on screen by now, unpaid and without its button, as no advert
        // can be had.
        Assert.Equal(((7, 0), false), (Wallet(game), game.Sees("Double")));
    }

    [Fact]
    public void An_advert_that_ends_after_its_reward_has_gone_doubles_that_one_and_not_the_next()
    {
        using var game = OpenPenniless();
        Win(game, (RewardType.Glod, 7), (RewardType.Dimond, 100));

        game.Tap("Double");
        // Going back leaves the coins' announcement while their advert still runs. The doubling
        // has to stay with the 7 coins, giving 14, and must not fall on the 100 diamonds that are
        // announced by the time it ends.
        UIManager.Instance!.Back();
        game.WatchAdvert();
        game.Dismiss();

        Assert.Equal((14, 100), Wallet(game));
    }

    [Fact]
    public void Rewards_that_code_has_confirmed_are_announced_but_neither_doubled_nor_paid_again()
    {
        using var game = OpenPenniless();
        Win(game, (RewardType.Glod, 7), (RewardType.Dimond, 3));

        // Confirming in code pays both prizes but leaves their announcements to be tapped through.
        // The final 7 and 3 show that those taps pay nothing more.
        game.Rewards.ConfirmAllRewards();
        Assert.False(game.Sees("Double"));
        game.Tap("OK");
        Assert.Equal(("Diamonds +3", false), (game.TextOf("Description"), game.Sees("Double")));
        game.Tap("OK");

        Assert.Equal((7, 3), Wallet(game));
    }

    [Fact]
    public void A_window_that_is_closed_from_outside_forgets_its_list_and_loses_nothing()
    {
        using var game = OpenPenniless();
        Win(game, (RewardType.Glod, 7), (RewardType.Dimond, 3));

        // Closing the window this way still pays the 7 coins and 3 diamonds. The next win starts
        // with its own prize, and its 10 diamonds bring the total to 13.
        UIManager.Instance!.CloseView(WindowType.RewardConfirm);
        Win(game, (RewardType.Dimond, 10));
        Assert.Equal("Diamonds +10", game.TextOf("Description"));
        game.Tap("OK");

        Assert.Equal((WindowType.Main, (7, 13)), (game.Window, Wallet(game)));
    }

    [Fact]
    public void A_doubled_reward_survives_quitting()
    {
        // The first function plays the session that ends by quitting, the second prepares the save
        // it starts from. Neither prize was confirmed with OK, yet the next session has the
        // doubled 14 coins and the 3 diamonds.
        using var game = Player.Reopen(
            before =>
            {
                Win(before, (RewardType.Glod, 7), (RewardType.Dimond, 3));
                before.Tap("Double");
                before.WatchAdvert();
            },
            () => Stages.Store(Stage.New, EmptyTheWallet));

        Assert.Equal((WindowType.Main, (14, 3)), (game.Window, Wallet(game)));
    }

    [Fact]
    public void The_members_diamonds_come_with_each_new_day()
    {
        using var game = OpenPenniless();
        for (var day = 1; day <= 2; day++)
        {
            // Holds at the start of both rounds: nothing is due on the first day, and in the
            // second round the day's diamonds have just been taken.
            Assert.False(game.Sees("MemberDiamonds"));
            game.StayAway(TimeSpan.FromDays(1));
            game.Host.Run(1);

            game.TapTwice("MemberDiamonds");
            game.Dismiss();

            // The total grows by one day's reward per round although the button is tapped twice.
            Assert.Equal(day * Tables.Basic.MemberReward, game.State.Diamond.Value);
        }
    }

    private static Player OpenPenniless() => Player.Open(Stage.New, EmptyTheWallet);

    private static void EmptyTheWallet()
    {
        // Runs while the stage is being prepared, before there is a `Player` to ask, so the state
        // comes from the module registry.
        var state = Base.GetModule<StateModel>();
        (state.CurrentMoney.Value, state.Diamond.Value) = (0, 0);
    }

    private static (int Coins, int Diamonds) Wallet(Player game) =>
        ((int)game.State.CurrentMoney.Value, (int)game.State.Diamond.Value);

    /// <summary>
    /// Adds the prizes as one list, so they share a window. The source is the lottery, which is why
    /// that word turns up in the analytics lines.
    /// </summary>
    private static void Win(Player game, params (RewardType Type, double Value)[] prizes)
    {
        game.Rewards.AddRewards([.. prizes.Select(prize => new RewardData(RewardSource.Lottery, prize.Type, prize.Value))]);
        game.Host.Run(0.5f);
    }
}
