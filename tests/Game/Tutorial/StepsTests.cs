/*
 * Follows the tutorial's real steps by pointer and checks what the player has at the end: the
 * window on top, the table, the coins and what was saved. Bring opens a game with one feature's
 * step unfinished and plays up to the moment it begins; a GuideFollower then does what the step
 * asks. The first step and the charm step have tests of their own, because they start in other
 * ways and promise more.
 */
using NibbleNook.MiniGame;

namespace NibbleNook.Tests.Game.Tutorial;

/// <summary>What each step of the tutorial leaves the player with, followed by pointer from the moment it comes.</summary>
public class StepsTests
{
    /// <summary>
    /// Stops at item 11 to look at what the step holds back, then finishes it, sees those things
    /// come, and restarts to check that the result was saved.
    /// </summary>
    [Fact]
    public void The_first_step_ends_with_a_merged_snack_on_sale_and_paid_for_and_only_then_saves_and_lets_windows_open()
    {
        int[] table = [];
        using var again = Player.Reopen(game =>
        {
            var follower = new GuideFollower(game);
            follower.FollowTo(GuideStep.StartGuide, item: 11);
            // Six seconds go by within the step, and there is still no save and no window other
            // than the main one.
            game.Host.Run(6);
            Assert.Null(StoredSettings.GetString(GameManager.SaveKey));
            Assert.Equal(WindowType.Main, game.Window);

            follower.FollowStep();
            Assert.True(game.Guide.IsFinished(GuideStep.StartGuide));
            Assert.Equal([0, 3], game.Table);
            Assert.Equal([3], game.LevelsOnSale);

            // What the step held back comes now, each window once, and meanwhile the first customer pays.
            var coins = game.State.CurrentMoney.Value;
            List<WindowType> opened = [];
            // Looks every half second until the main screen is on top. The limit of five keeps a
            // window that reopens from looping forever; it would then fail the comparison below.
            for (game.Host.Run(1); game.Window != WindowType.Main && opened.Count < 5; game.Host.Run(0.5f))
            {
                opened.Add(game.Window);
                game.Tap(IdentityManager.Instance.GetHandler(TopBarView.CloseKey).obj!);
            }

            Assert.Equal([WindowType.UnLockElement], opened);
            game.Host.Run(10);
            Assert.True(game.State.CurrentMoney.Value > coins, "The first customer has paid.");
            // Kept outside the block, because the game played in it is gone when the restarted one
            // is compared with it.
            table = game.Table;
        });

        Assert.True(again.Guide.IsFinished(GuideStep.StartGuide));
        Assert.False(GuideView.IsGuiding);
        Assert.Equal(table, again.Table);
    }

    /// <summary>
    /// By item 5 the purchase has put a second snack on the table. After the restart the table at
    /// item 2 shows that the purchase was not kept, and the step can still be played through to its
    /// sale.
    /// </summary>
    [Fact]
    public void A_first_step_cut_short_after_its_purchase_starts_again_from_a_new_game()
    {
        using var again = Player.Reopen(game =>
        {
            new GuideFollower(game).FollowTo(GuideStep.StartGuide, item: 5);
            Assert.Equal(2, game.Shop.GetTableElements().Count);
        });

        var follower = new GuideFollower(again);
        follower.FollowTo(GuideStep.StartGuide, item: 2);
        Assert.Equal([0, 2], again.Table);
        follower.FollowStep();
        Assert.Equal([3], again.LevelsOnSale);
    }

    public static TheoryData<string> Later => ["wheel", "time machine", "store level-up", "link-up game", "board", "gifts", "super snack"];

    [Theory]
    [MemberData(nameof(Later))]
    public void Each_later_step_comes_with_its_feature_and_leaves_the_player_in_it(string feature)
    {
        using var game = Bring(feature, out var step);
        var follower = new GuideFollower(game);
        // FollowStep returns the step that it played, which must be the one that Bring announced.
        Assert.Equal(step, follower.FollowStep());

        Assert.True(game.Guide.IsFinished(step));
        Assert.False(GuideView.IsGuiding);
        switch (feature)
        {
            case "wheel":
                Assert.Equal(WindowType.Menu, game.Window);
                Assert.True(game.Sees("LotteryView/FirstFree"));
                break;
            case "time machine":
                Assert.Equal(WindowType.Menu, game.Window);
                Assert.True(game.Sees("BoostsView/Offers"));
                break;
            case "store level-up":
                Assert.Equal(WindowType.ShopLevelUp, game.Window);
                break;
            case "board":
                Assert.Equal(WindowType.Rank, game.Window);
                break;
            case "gifts":
                Assert.Equal(WindowType.Main, game.Window);
                break;
            case "super snack":
                Assert.Equal(WindowType.DailyPaper, game.Window);
                // Bring leaves two milestones claimed, so a reward given for the third must come
                // from the step.
                Assert.True(game.Get<CompetitorComponent>().DidRewardGive(SuperSnackMilestone));
                break;
            case "link-up game":
                // The customer waited for the step; one pair is linked, and the game goes on from there.
                var manager = LinkGameManager.Ins!;
                Assert.Equal(LinkGameManager.State.Playing, manager.linkGameState);
                // Four more seconds show that the round goes on by itself once the step has let go
                // of it.
                game.Host.Run(4);
                Assert.True(manager.IsPlaying);
                Assert.NotNull(manager.customer);
                break;
        }

        // Whatever window a step ends in, the player must be able to get back to the main screen.
        game.Dismiss();
        Assert.Equal(WindowType.Main, game.Window);
    }

    /// <summary>
    /// The charm must cost nothing either way, so the diamonds are compared with their count before
    /// the tap and no advert may be playing. Without adverts to load, the step must end just the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_charm_step_comes_when_quick_buy_finds_too_few_coins_and_gives_a_charm_without_an_advert(bool hasAdverts)
    {
        using var game = Player.Open(Stage.Early, () =>
        {
            Stages.Unfinish(GuideStep.CharmGuide);
            Base.GetModule<StateModel>().CurrentMoney.Value = 0;
        });
        if (!hasAdverts)
            game.Host.Services.Adverts.LoadFailure = "No fill";
        var diamonds = game.State.Diamond.Value;

        game.Tap("QuickBuy");
        Assert.Equal(GuideStep.CharmGuide, game.Guide.CurrentGuide);
        new GuideFollower(game).FollowStep();

        Assert.True(game.Guide.IsFinished(GuideStep.CharmGuide));
        Assert.True(game.Buffs.HasBuff(BuffType.SpeedMultiplied));
        Assert.Equal((WindowType.Charm, diamonds), (game.Window, game.State.Diamond.Value));
        Assert.Null(game.Host.Services.Adverts.Playing);

        // From now on the same tap opens the store at that snack.
        game.Dismiss();
        game.Tap("QuickBuy");
        Assert.Equal(WindowType.Store, game.Window);
    }

    /// <summary>
    /// Free spin used, no advert spins left and no advert to load: nothing remains to spin with,
    /// and the step must still finish.
    /// </summary>
    [Fact]
    public void The_wheel_step_ends_also_when_the_free_spin_is_gone_and_no_advert_loads()
    {
        using var game = Bring("wheel", out _, () => Stages.SpendTheFreeSpin(advertSpinsLeft: 0));
        game.Host.Services.Adverts.LoadFailure = "No fill";
        new GuideFollower(game).FollowStep();
        Assert.True(game.Guide.IsFinished(GuideStep.DrawGuide));
    }

    [Fact]
    public void Windows_that_open_by_themselves_and_the_day_wait_for_a_step_to_end()
    {
        using var game = Player.Open(Stage.Early, () => Stages.Unfinish(GuideStep.RankGuide));
        Assert.Equal(GuideStep.RankGuide, game.Guide.CurrentGuide);
        var follower = new GuideFollower(game);
        var left = game.Days.DayTimeRemaining;

        game.Rewards.AddReward(new RewardData(RewardSource.Boosts, RewardType.Glod, 100));
        // Runs five seconds longer than the day has left, so a clock that was not held would have
        // moved plainly.
        game.Host.Run(game.Days.DayTimeRemaining + 5);
        Assert.Equal(WindowType.Main, game.Window);
        Assert.Equal(left, game.Days.DayTimeRemaining);

        follower.FollowStep();
        // The board that the step opened is left standing first. The reward added during the step
        // shows its window once the board is closed.
        game.Dismiss(until: WindowType.Rank);
        game.Tap(IdentityManager.Instance.GetHandler(TopBarView.CloseKey).obj!);
        Assert.Equal(WindowType.RewardConfirm, game.Window);
    }

    /// <summary>
    /// Shared by Bring, which makes this milestone ready to claim, and the check that its reward
    /// was given, so the two cannot drift apart.
    /// </summary>
    private const int SuperSnackMilestone = 3;

    /// <summary>A game in which a feature's step is still to come, brought to the moment that the step begins.</summary>
    internal static Player Bring(string feature, out GuideStep step, Action? arrange = null)
    {
        (step, var lay) = feature switch
        {
            "wheel" => (GuideStep.DrawGuide, Array.Empty<int>()),
            "time machine" => (GuideStep.BoostsGuide, [9, 9]),
            "store level-up" => (GuideStep.StoreLvUpGuide, [5, 5]),
            "link-up game" => (GuideStep.LinkGameGuide, [5, 5]),
            "board" => (GuideStep.RankGuide, []),
            "gifts" => (GuideStep.RandowEventGuide, []),
            "super snack" => (GuideStep.SuperSnackGuide, []),
            _ => throw new ArgumentOutOfRangeException(nameof(feature)),
        };
        // A lambda cannot capture an out parameter, so the arrangement below needs a local copy of
        // the step.
        var (coming, levels) = (step, lay);
        var game = Player.Open(Stage.Early, () =>
        {
            Stages.Unfinish(coming);
            Stages.Lay(levels);
            if (coming == GuideStep.SuperSnackGuide)
                Stages.ReachMilestone(SuperSnackMilestone, claimed: 2);
            if (coming == GuideStep.DrawGuide)
                Base.GetModule<StateModel>().Level.Value = 5;
            if (coming == GuideStep.BoostsGuide)
                ViewContext.Get<StoreComponent>()!.StoreLevel = 2;
            // Runs last, so a test's own arrangement can override what was set above.
            arrange?.Invoke();
        });

        if (levels.Length > 0)
        {
            // The two equal snacks that were laid, such as 5 and 5, are in the last two cells.
            // Dragging one onto the other brings the new snack that these steps wait for.
            game.Drag(game.Cell(game.Table.Length - 1), game.Cell(game.Table.Length - 2));
            game.Host.Run(1);
        }

        // The level was set to 5 above, and the wheel's step is brought on by gaining that row's
        // experience during play.
        if (coming == GuideStep.DrawGuide)
            game.Shop.AddExp(Tables.PlayerLevels.Row(5).exp);

        // Announcements and what opens by itself, such as the new snack's window, come first.
        for (var wait = 0; wait < 40 && !game.Guide.IsGuiding; wait++)
        {
            // Windows on top are cleared in each round, for at most 40 rounds of half a second. If
            // the step has not come after those 20 seconds, the assertion below fails instead of
            // the loop running on.
            game.Dismiss();
            game.Host.Run(0.5f);
        }

        Assert.Equal(step, game.Guide.CurrentGuide);
        return game;
    }
}
