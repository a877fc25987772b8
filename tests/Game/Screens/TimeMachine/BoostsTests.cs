/*
 * Checks the time machine, which sells some hours of offline earnings for diamonds. The tests open
 * the boosts tab, buy the first boost, let the machine run and confirm the reward, comparing
 * diamonds and coins with those from before. The diamonds are charged once per run and the coins
 * arrive with the OK, reckoned from the shop's earning speed when the machine stops.
 */
using NibbleNook.Screens.TimeMachine;

namespace NibbleNook.Tests.Game.Screens.TimeMachine;

public class BoostsTests
{
    private const int SecondsPerHour = 3600;

    private static Boosts Nap => Tables.Boosts.Row(1);

    /// <summary>
    /// The mask that covers the view while a machine runs, looked up anew at each use.
    /// </summary>
    private static SceneObject Busy => Scenes.FindComponent<BoostsView>()!.effectMask;

    [Fact]
    public void A_boost_shows_its_coins_at_todays_pace_and_pays_at_the_pace_of_the_moment_the_machine_stops()
    {
        using var game = Player.Open(Stage.Mid);
        // The speed is in coins per second, hence the factor of 3,600 for an hour wherever a
        // boost's coins are worked out.
        var (diamonds, coins, before) = (game.State.Diamond.Value, game.State.CurrentMoney.Value, game.Shop.GetOffLineEarningSpeed());
        Open(game);
        Assert.Equal(("Little nap", "2 hours of offline earnings, right now"), (game.TextOf("Offers/Name"), game.TextOf("Offers/About")));
        Assert.Equal((Extend.NumberToString(before * Nap.hour * SecondsPerHour), "15"),
            (game.TextOf("Offers/Coins/Amount"), game.TextOf("Offers/Buy")));

        game.Tap("Offers/Buy");
        Assert.True(Busy.ActiveInScene);
        // A second click on the button while the machine runs. It must not charge again, which the
        // diamonds and the single analytics line show.
        game.Host.Click(HeadlessHost.PointOn(game.Find("Offers/Buy")));
        // One more snack of the highest level raises the earning speed halfway through the run, so
        // the two speeds give different payments.
        game.Lay(game.Shop.MaxElementLevel.Value);
        var after = game.Shop.GetOffLineEarningSpeed();
        Assert.True(after > before);
        game.Host.Run(2);
        Assert.Equal((false, diamonds - Nap.diamond), (Busy.ActiveInScene, game.State.Diamond.Value));
        Assert.Equal(["DiamondUsed Type=TimeMachine Count=15"], game.TakeAnalytics().Where(line => line.StartsWith("DiamondUsed", StringComparison.Ordinal)));

        game.Tap("OK");
        // Two hours at the later speed, that is after * 7,200, and not the amount that the offer
        // showed.
        Assert.Equal(coins + new BigInteger(after * Nap.hour * SecondsPerHour), game.State.CurrentMoney.Value);
    }

    [Fact]
    public void Too_few_diamonds_start_no_machine_and_cost_nothing()
    {
        using var game = Player.Open(Stage.Mid, () => Base.GetModule<StateModel>().Diamond.Value = Nap.diamond - 1);
        Open(game);

        game.Tap("Offers/Buy");
        Assert.Equal(("Not enough diamonds", false), (game.TextOf("Toast/Message"), Busy.ActiveInScene));
        // Longer than the two seconds in which a machine finishes in the other tests, so one
        // started by mistake would have paid by now.
        game.Host.Run(3);

        Assert.Equal((WindowType.Menu, Nap.diamond - 1, 0), (game.Window, game.State.Diamond.Value, game.Rewards.rewards.Count));
        Assert.Empty(Scenes.FindComponent<BoostsView>()!.effectRoot.SceneObject.GetComponentsInChildren<EffectController>());
    }

    [Fact]
    public void A_machine_that_is_left_running_still_pays()
    {
        using var game = Player.Open(Stage.Mid);
        var (diamonds, coins) = (game.State.Diamond.Value, game.State.CurrentMoney.Value);
        Open(game);

        game.Tap("Offers/Buy");
        // Closes the menu with the machine still running; the reward must come up on the main
        // screen all the same.
        game.Tap("Close");
        game.Host.Run(2);
        game.Tap("OK");

        Assert.Equal((WindowType.Main, diamonds - Nap.diamond), (game.Window, game.State.Diamond.Value));
        Assert.True(game.State.CurrentMoney.Value > coins);
    }

    /// <summary>
    /// The boosts are a tab of the window that the button for more coins opens.
    /// </summary>
    private static void Open(Player game)
    {
        game.Tap("MoreCoins");
        game.Tap("BoostsTab");
    }
}
