/*
 * Tests the checks that look for broken rules in a running shop, a halted day clock and a save
 * that does not survive loading. Each test opens a game at a prepared stage and first sees the
 * check pass, then causes the fault and expects the check to name it. The faults are written
 * straight into the game's state, past the play that would normally change it.
 */
namespace NibbleNook.Tests.Workbench;

public class SoakChecksTests
{
    // The early game's table holds 4 and 3 on sale, then 2, 2 and 1.
    public static TheoryData<string, Action<Player>, string> Faults => new()
    {
        { "coins below zero", game => game.State.CurrentMoney.Value = -5, "The balance of coins is -5." },
        { "diamonds below zero", game => game.State.Diamond.Value = -1, "The balance of diamonds is -1." },
        { "endless earnings", game => game.Shop.DaliyEarning.Value = double.PositiveInfinity, "The balance of the day's earnings is Infinity." },
        { "one snack in two cells", game => game.Shop.FindEmptyTableSlot()!.element.Value = game[2], "A snack lies in two cells of the table." },
        { "on sale off the shelves", game => game[2].state = Element.State.Selling, "A snack of level 2 is on sale off the shelves." },
        { "idle on a shelf", game => game[0].state = Element.State.Idle, "A snack of level 4 is on a shelf but Idle." },
        { "on a shelf alone", game => game.Shop.tableSlots[0].element.Value = null, "A snack of level 4 is on a shelf and in no cell of the table." },
        { "queued and laid", game => game.Shop.queue.Enqueue(game[4]), "A snack of level 1 is both waiting in the queue and on the table." },
        { "on a locked slot", game => game.Shop.FindShelfSlotByElement(game[0])!.isLock.Value = true, "A locked shelf slot holds a snack." },
    };

    [Theory]
    [MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void A_broken_rule_of_the_shop_is_found_and_named(string fault, Action<Player> breakIt, string found)
    {
        using var game = Player.Open(Stage.Early);
        // Both checks must be silent first, or a fault already in the stage could be taken for the
        // planted one.
        Assert.Equal((null, null), (SoakChecks.Balances(), SoakChecks.Snacks()));

        breakIt(game);

        // Snacks is asked only when Balances finds nothing. The fault's name stands on both sides
        // so that a failed comparison shows which case it was.
        Assert.Equal((fault, found), (fault, SoakChecks.Balances() ?? SoakChecks.Snacks()));
    }

    [Fact]
    public void A_day_that_stands_still_is_found()
    {
        using var game = Player.Open(Stage.Early);
        Assert.Null(SoakChecks.TheDayGoesOn(game));

        // The same check passed just before, so the frozen clock is what it reports now.
        game.Days.FreezeTime();

        Assert.StartsWith("The day clock stands still", SoakChecks.TheDayGoesOn(game));
    }

    [Fact]
    public void A_save_loads_back_equal_and_a_cut_one_does_not_load()
    {
        using var game = Player.Open(Stage.Mid);
        game.Host.Run(3);
        SerializeManager.Instance.SaveToStoredSettings(ModuleManager.Instance, GameManager.SaveKey);
        var stored = StoredSettings.GetString(GameManager.SaveKey)!;

        Assert.Null(SoakChecks.LoadsBackEqual(stored));
        // Keeps about half of the save, rounded down to a multiple of four characters: of 1003
        // characters, 501 and then 125 groups of four remain, which is 500.
        Assert.Equal("The save does not load.", SoakChecks.LoadsBackEqual(stored[..(stored.Length / 2 / 4 * 4)]));
        // The failed load must also leave an error in the log, which is taken here.
        Assert.NotEmpty(game.App.TakeErrors());
    }
}
