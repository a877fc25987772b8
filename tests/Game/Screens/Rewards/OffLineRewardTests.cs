/*
 * Checks the earnings gathered while the player is away, from the offer on return to the payment.
 * An absence is made by Player.Reopen, across a restart, or by StayAway within a running game. The
 * tests then take or refuse the offer and compare Holdings, the waiting earnings together with
 * coins and diamonds, with what was there before.
 */
namespace NibbleNook.Tests.Game.Screens.Rewards;

public class OffLineRewardTests
{
    [Theory]
    [InlineData("Double", "ForAdvert", 2, 0)]
    [InlineData("Triple", "ForDiamonds", 3, RewardComponent.TriplingPrice)]
    public void An_absence_across_a_restart_pays_what_the_window_promises(string button, string choice, int factor, int price)
    {
        using var game = Player.Reopen(_ => { }, () => Stages.Store(Stage.New, () => Stages.Lay(3)), TimeSpan.FromHours(2));
        var (earned, coins, diamonds) = Holdings(game);
        // Two hours are 7200 s. Dividing the earnings by the speed gives the seconds paid for, and
        // up to five may be missing.
        Assert.InRange(earned / game.Shop.GetOffLineEarningSpeed(), 7195, 7200);
        Assert.Equal("+  " + Extend.NumberToString(earned), game.TextOf("Earned"));
        Assert.Equal(Extend.NumberToString(earned * factor), game.TextOf(choice + "/Total"));

        // The second tap must not buy or pay anything again, which the exact sums at the end would
        // reveal.
        game.TapTwice(button);
        if (price == 0)
            game.WatchAdvert();
        // After six more seconds the confirmation must still be up and the offer gone.
        game.Host.Run(6);
        Assert.Equal((WindowType.RewardConfirm, false), (game.Window, game.Sees("Double")));
        game.Tap("OK");

        Assert.Equal((WindowType.Main, false), (game.Window, game.Sees("OfflineEarnings")));
        Assert.Equal(coins + new BigInteger(earned * factor), game.State.CurrentMoney.Value);
        Assert.Equal(diamonds - price, game.State.Diamond.Value);
    }

    [Fact]
    public void Refusals_and_closing_leave_the_earnings_waiting_on_the_main_screen()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(3));
        // One diamond less than the price makes Triple fail.
        game.State.Diamond.Value = RewardComponent.TriplingPrice - 1;
        game.Host.Services.Adverts.LoadFailure = "No fill";
        game.StayAway(TimeSpan.FromHours(1));
        game.Host.Run(0.5f);
        var before = Holdings(game);
        var refusals = 0;
        Player.On(GameEvent.GameMessage, () => refusals++);

        // The first Double still gets an advert, and closing that early brings no message. The
        // second finds none to load and Triple lacks a diamond, hence two refusals.
        game.Tap("Double");
        game.Tap("CloseAdvert");
        game.Tap("Double");
        game.Tap("Triple");
        game.Tap("OfflineEarnings");
        game.Tap("Close");

        Assert.Equal((WindowType.Main, 2, true), (game.Window, refusals, game.Sees("OfflineEarnings")));
        Assert.Equal(before, Holdings(game));
    }

    [Fact]
    public void A_return_does_not_interrupt_the_tutorial()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(3));
        // With a guide item showing, the return leaves the main screen in front and puts the
        // earnings on their button.
        Player.ShowGuideItem();

        game.StayAway(TimeSpan.FromHours(1));

        Assert.Equal((WindowType.Main, true), (game.Window, game.Sees("OfflineEarnings")));
    }

    [Fact]
    public void A_break_in_the_middle_of_the_advert_does_not_cost_what_was_promised()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(3));
        game.StayAway(TimeSpan.FromHours(2));
        game.Host.Run(1);
        // The promise is noted before the advert, because the 70 s away during it are another
        // absence, which must neither replace nor raise the amount to be doubled.
        var promised = game.Rewards.OffLineReward.Value;

        game.Tap("Double");
        game.StayAway(TimeSpan.FromSeconds(70));
        game.WatchAdvert();

        Assert.Equal(2 * promised, Assert.Single(game.Rewards.rewards).value);
    }

    private static (double Waiting, BigInteger Coins, long Diamonds) Holdings(Player game) =>
        (game.Rewards.OffLineReward, game.State.CurrentMoney, game.State.Diamond);
}
