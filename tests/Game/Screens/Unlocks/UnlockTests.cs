/*
 * Plays the game through a headless player to check how a newly opened feature is announced and
 * when its main-screen entry starts to respond. Each test opens a stage, acts by taps, drags and
 * dismissals, and runs the host for set times, since announcements are animated and end only as
 * time passes. Two tests count OnNewUIOpen events to tell an announcement that waits or plays from
 * one that has ended. AssertLocked checks the grey, labelled and unresponsive states of the
 * upgrade entry separately, because the label goes before the lock does.
 */
namespace NibbleNook.Tests.Game.Screens.Unlocks;

public class UnlockTests
{
    [Fact]
    public void The_upgrade_is_announced_once_after_the_new_snacks_window_and_only_then_does_its_entry_take_taps()
    {
        using var game = Player.Open(Stage.Early, () => Stages.Lay(5, 5));
        var announced = 0;
        Player.On(ViewEvent.OnNewUIOpen, () => announced++);
        AssertLocked(game, locked: true, label: true);

        // The two fives are found by value, so the test does not depend on where they were laid.
        // Merging them gives level 6, the level that the locked label asks for.
        var fives = Enumerable.Range(0, game.Table.Length).Where(cell => game.Table[cell] == 5).ToArray();
        game.Drag(game.Cell(fives[0]), game.Cell(fives[1]));
        game.Host.Run(3);
        Assert.Equal((WindowType.UnLockElement, false, 0), (game.Window, game.Sees("Unveiling"), announced));

        game.Dismiss();
        game.Host.Run(0.5f);
        Assert.Equal(("Store upgrade", 0), (game.TextOf("Unveiling/Name"), announced));

        // The feature is open, but its entry waits for the announcement to end.
        Assert.False(game.Sees("Upgrade/UpgradeLocked"));
        AssertLocked(game, locked: true, label: false);

        // Stepping until the event comes stops at the moment when the hint appears, without
        // relying on the length of the animation. The announcement itself may still be on screen
        // then.
        while (announced == 0)
            game.Host.Run(0.1f);
        Assert.True(game.Sees("Upgrade/PointClick"));
        game.Host.Run(3);
        Assert.Equal((false, 1), (game.Sees("Unveiling"), announced));
        AssertLocked(game, locked: false, label: false);

        game.Tap("Upgrade");
        Assert.Equal(WindowType.ShopLevelUp, game.Window);
    }

    [Fact]
    public void A_feature_that_opens_while_another_window_is_up_is_announced_only_back_on_the_main_screen()
    {
        using var game = Player.Open(Stage.Early);
        var announced = 0;
        Player.On(ViewEvent.OnNewUIOpen, () => announced++);
        Assert.Equal("Lv.6", game.TextOf("PrizesLocked"));
        game.Tap("Technology");

        // The unlock is set directly while the menu is up, and five idle seconds show that the
        // announcement really waits for the main screen.
        game.Get<UnLockComponent>().SetUnlock(UnlockType.Lottery);
        game.Host.Run(5);
        Assert.Equal((WindowType.Menu, false, 0), (game.Window, game.Sees("Unveiling"), announced));

        game.Dismiss();
        game.Host.Run(0.5f);
        Assert.Equal(("Prize wheel", false, 0), (game.TextOf("Unveiling/Name"), game.Sees("Prizes/PrizesLocked"), announced));
        game.Host.Run(5);
        Assert.Equal((1, false), (announced, game.Find("Prizes").GetComponentInChildren<GreySpriteToggle>()!.Value));
    }

    [Theory]
    [InlineData("ready", true)]
    [InlineData("poor", false)]
    [InlineData("locked", false)]
    [InlineData("running", false)]
    [InlineData("done", true)]
    public void The_upgrade_entry_calls_on_each_return_to_the_main_screen_while_a_level_up_can_be_paid_or_finished(
        string state, bool calls)
    {
        using var game = Player.Open(Stage.Mid, () =>
        {
            var store = ViewContext.Get<StoreComponent>()!;
            // "locked" skips the preparation, and "poor" gets 0.9 where the others get 1, so its
            // level-up cannot be paid. "running" only starts the level-up, while "done" also
            // speeds it past its end.
            if (state != "locked")
                Stages.MakeTheStoreReady(state == "poor" ? 0.9 : 1);
            if (state is "running" or "done")
                store.StartLevelUp();
            if (state == "done")
                store.SpeedUpUpgrad(3600);
        });
        game.Host.Run(1);
        game.Tap("Store");
        Assert.False(game.Sees("Upgrade/PointClick"));

        game.Dismiss();
        Assert.Equal(calls, game.Sees("Upgrade/PointClick"));
    }

    private static void AssertLocked(Player game, bool locked, bool label)
    {
        var entry = game.Find("Upgrade");
        // An entry without a toggle counts as not locked.
        Assert.Equal(locked, entry.GetComponentInChildren<GreySpriteToggle>()?.Value ?? false);
        Assert.Equal(label, game.Sees("Upgrade/UpgradeLocked"));
        if (label)
            Assert.Equal("Lv.6", game.TextOf("UpgradeLocked"));
        if (locked)
        {
            game.Host.Click(HeadlessHost.PointOn(entry));
            game.Host.Run(0.4f);
            Assert.Equal(WindowType.Main, game.Window);
        }
    }
}
