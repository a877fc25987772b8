/*
 * Checks the window that offers a random gift, either snacks or a coin rush, in a small or a large
 * form. Prepare arranges the stage, Draw reopens the window until the wanted gift comes up, and
 * Shares measures what the player got in one unit for both kinds: one for the small gift and four
 * for the large. The tests differ in how the window is left: by a button, an advert, a closing or
 * a quit.
 */
namespace NibbleNook.Tests.Game.Screens.Rewards;

public class RandomRewardTests
{
    private const string Snack = "Snack", Rush = "Rush";
    private const int Diamonds = 120;

    [Theory]
    [InlineData(Snack, "OK", 1, 0, "snack Way=Gift")]
    [InlineData(Snack, "Watch", 4, 0, "snack*4 Way=Video")]
    [InlineData(Rush, "Back", 1, 0, "coins Way=Gift")]
    [InlineData(Rush, "Buy", 4, 50, "coins*4 Way=Video")]
    public void Each_choice_gives_one_gift_as_described(string gift, string button, int shares, int price, string report)
    {
        using var game = Player.Open(Stage.New, Prepare);
        Draw(game, gift);
        // One share of the rush is ten seconds, so the large gift reads 40 s.
        Assert.Equal(
            gift == Snack ? $"Lv.{game.Shop.BoxVo.GoldBoxReward} snack x{shares}" : $"Earnings +400% for {shares * 10} s",
            game.TextOf(shares == 1 ? "Small" : "Large"));
        Assert.Equal("50", game.TextOf("Buy"));

        // The second tap must neither add shares nor take the price twice, and the report must
        // appear just once.
        game.TapTwice(button);
        if (button == "Watch")
            game.WatchAdvert();

        Assert.Equal((WindowType.Main, shares, Diamonds - price), (game.Window, Shares(game), game.State.Diamond.Value));
        Assert.Equal(
            ["RandomOutPut Type=" + report],
            game.TakeAnalytics().Where(line => line.StartsWith("RandomOutPut", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_buttons_come_late_at_each_opening_and_the_way_out_is_told_meanwhile()
    {
        using var game = Player.Open(Stage.New);
        string[] parts = ["Watch", "Buy", "OK", "Hint"];
        // The second opening has to go through the same delays as the first.
        for (var opening = 0; opening < 2; opening++)
        {
            UIController.ShowWindow(WindowType.RandomReward);
            // The looks fall at 0.9, 1.8, 2.7 and 3.6 s. Watch and Buy are there by the second,
            // and OK takes the hint's place between the third and the fourth.
            foreach (var inSight in new[] { "Hint", "Watch Buy Hint", "Watch Buy Hint", "Watch Buy OK" })
            {
                game.Host.Run(0.9f);
                Assert.Equal(inSight, string.Join(' ', parts.Where(part => game.Sees("RandomRewardView/" + part))));
            }

            game.Dismiss();
        }
    }

    [Fact]
    public void Refusals_give_nothing_and_keep_the_offer_open()
    {
        using var game = Player.Open(Stage.New, Prepare);
        Draw(game, Snack);
        // One diamond less than the price of 50.
        game.State.Diamond.Value = 49;

        var messages = game.TapThroughTheRefusals();

        Assert.Equal((WindowType.RandomReward, 0, 49), (game.Window, Shares(game), game.State.Diamond.Value));
        Assert.Equal(["GameMessage:NoEnoughDiamond", "GameMessage:NoAd"], messages);
    }

    [Fact]
    public void An_advert_that_ends_after_the_window_has_closed_makes_up_the_large_gift()
    {
        using var game = Player.Open(Stage.New, Prepare);
        Draw(game, Snack);

        game.Tap("Watch");
        UIManager.Instance!.CloseView(WindowType.RandomReward);
        // Closing the window already gives the small gift. The advert that ends later adds the
        // three missing shares, not four more.
        Assert.Equal(1, Shares(game));
        game.WatchAdvert();

        Assert.Equal(4, Shares(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_keeps_the_small_gift_once(bool hasTakenIt)
    {
        // The gift must come to one share whether it was taken before the quit or was still on
        // offer.
        using var game = Player.Reopen(
            before =>
            {
                Draw(before, Snack);
                if (hasTakenIt)
                    before.Tap("OK");
            },
            () => Stages.Store(Stage.New, Prepare));

        Assert.Equal(1, Shares(game));
    }

    /// <summary>
    /// The snack of level 9 laid here does not count as a share, because the gift box holds another
    /// level.
    /// </summary>
    private static void Prepare()
    {
        Stages.Lay(9);
        ViewContext.Get<ShopComponent>()!.unLockElements.UnionWith(Enumerable.Range(1, 9));
        Base.GetModule<StateModel>().Diamond.Value = Diamonds;
    }

    /// <summary>Opens the window until it shows that gift and all its buttons, and throws the other gifts away.</summary>
    private static void Draw(Player game, string gift)
    {
        // The gift is drawn at random, so the window is opened again up to 20 times.
        for (var draws = 0; draws < 20 && !game.Sees("RandomRewardView/" + gift); draws++)
        {
            // Going back comes first, because leaving the window gives its small gift. Clearing
            // the queue and the buff afterwards takes that away, so that Shares starts from zero.
            UIManager.Instance!.Back();
            game.Shop.queue.Clear();
            game.Buffs.RemoveBuff(BuffId.Earnings);
            UIController.ShowWindow(WindowType.RandomReward);
        }

        // OK is the last button to appear, more than 2.7 s after the opening.
        game.Host.Run(3.5f);
        // Discards the reports of the gifts drawn on the way, which would otherwise be counted
        // with the tested one.
        game.TakeAnalytics();
    }

    /// <summary>The gift boxes that the player has, and the tens of seconds of coin rush.</summary>
    private static int Shares(Player game) =>
        game.Shop.queue.Concat(game.Shop.GetTableElements()).Count(snack => snack.Level == game.Shop.BoxVo.GoldBoxReward)
        + (int)MathF.Round((game.Buffs.GetBuff(BuffId.Earnings)?.timer ?? 0) / 10);
}
