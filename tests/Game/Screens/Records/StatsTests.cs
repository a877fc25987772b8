/*
 * Checks what the leaderboard window shows about the player: level, earnings, technology and the
 * gift box for levels reached. The private Open arranges a stage and taps Rank, so that each test
 * starts inside the window. Box sums up the gift box as one string, which the gift tests compare
 * before and after collecting.
 */
namespace NibbleNook.Tests.Game.Screens.Records;

public class StatsTests
{
    [Fact]
    public void The_leaderboard_opens_on_the_players_level_earnings_and_the_stores_technology()
    {
        using var game = Open(Stage.Mid, () => Base.GetModule<StateModel>().TotleMoney.Value = 1_234_567);

        // The expected rate comes from the shop itself, so this checks that the window shows it
        // and not how it is calculated.
        var perSecond = Extend.NumberToString(game.Shop.GetCurrentEarningPreSecond());
        Assert.Equal(("Lv.14", perSecond, "1.23M"), (game.TextOf("Disc"), game.TextOf("PerSecond/Value"), game.TextOf("InAll/Value")));
        Assert.Equal(("GiftWrap", "Handcart"), (Icon(game, "Earnings"), Icon(game, "Discount")));
    }

    [Fact]
    public void A_store_without_technology_shows_empty_slots()
    {
        using var game = Open(Stage.New);
        // The slots themselves remain in sight, and only the level discs inside them are missing.
        Assert.Equal((true, true), (game.Sees("Technology/Earnings"), game.Sees("Technology/Discount")));
        Assert.False(game.Sees("Earnings/Disc") || game.Sees("Discount/Disc"));
    }

    [Theory]
    [InlineData(Stage.Mid, true, "Ready Lv.3")]
    [InlineData(Stage.Mid, false, "Later Lv.15")]
    [InlineData(Stage.Late, false, " ")]
    public void The_gift_box_shows_a_waiting_gift_else_the_next_level_that_brings_one(Stage stage, bool waiting, string shown)
    {
        // A waiting gift is added before the game opens. Without one the box names the next level
        // with a gift, and at the Late stage it shows neither, so that just the joining space is
        // left.
        using var game = Open(stage, () =>
        {
            if (waiting)
                ViewContext.Get<RewardComponent>()!.levelDiamonds.Add(3);
        });

        Assert.Equal(shown, Box(game));
    }

    [Fact]
    public void Each_waiting_gift_pays_its_diamonds_once_the_oldest_first()
    {
        // Gifts for levels 3 and 5 wait together, and each needs a tap of its own.
        using var game = Open(Stage.Mid, () => ViewContext.Get<RewardComponent>()!.levelDiamonds.AddRange([3, 5]));
        var diamonds = game.State.Diamond.Value;

        game.Tap("Ready");
        Assert.Equal(WindowType.RewardConfirm, game.Window);
        game.Tap("OK");
        Assert.Equal((WindowType.Rank, "Ready Lv.5", diamonds + 3), (game.Window, Box(game), game.State.Diamond.Value));

        game.Tap("Ready");
        game.Tap("OK");
        // The first gift paid 3 diamonds and the second 10, which makes 13 in all.
        Assert.Equal(("Later Lv.15", diamonds + 13), (Box(game), game.State.Diamond.Value));
        Assert.Empty(game.Rewards.levelDiamonds);
    }

    private static Player Open(Stage stage, Action? arrange = null)
    {
        var game = Player.Open(stage, arrange);
        game.Tap("Rank");
        return game;
    }

    /// <summary>
    /// Keeps the last part of the sprite's path, which is enough to tell the icons apart.
    /// </summary>
    private static string Icon(Player game, string cell) =>
        Path.GetFileName(game.Find(cell + "/Icon").GetComponent<Image>()!.Sprite!.Name);

    /// <summary>Which box shows, and the level under it.</summary>
    private static string Box(Player game) =>
        $"{string.Join("", new[] { "Ready", "Later" }.Where(game.Sees))} {game.TextOf("Gift/Level")}";
}
