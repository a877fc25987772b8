/*
 * Checks how the menu window is reached and which tabs it opens. One test follows a player without
 * coins from a failed purchase to the menu and back, and the other asks for tabs at two stages of
 * the game.
 */
using NibbleNook.Screens.Menu;

namespace NibbleNook.Tests.Game.Screens.Menu;

public class MenuTests
{
    [Fact]
    public void A_lack_of_coins_opens_the_ways_to_more_and_one_leads_right_back_to_the_shop()
    {
        using var game = Player.Open(Stage.New, () => Base.GetModule<StateModel>().CurrentMoney.Value = 0);
        Assert.True(game.Sees("MoreCoins/Unseen"));
        game.Tap("Store");
        game.Tap("Buy");
        // The failed purchase leads straight to the coin tab, without a toast.
        Assert.Equal((WindowType.Menu, true, false), (game.Window, game.Sees("CoinView"), game.Sees("Toast/Message")));

        game.Tap("ToOffline");
        Assert.Equal("No offline earnings to collect", game.TextOf("Toast/Message"));

        game.Tap("ToShop");
        Assert.Equal((WindowType.Main, false), (game.Window, game.Sees("MoreCoins/Unseen")));
    }

    [Theory]
    [InlineData(Stage.New, "TechnologyView")]
    [InlineData(Stage.Mid, "LotteryView")]
    public void A_tab_opens_only_if_it_is_unlocked(Stage stage, string first)
    {
        using var game = Player.Open(stage);
        var menu = (MenuView)UIManager.Instance!.ShowView(WindowType.Menu)!;

        game.App.Step();
        Assert.True(game.Sees(first));
        menu.SetChildPanel("BoostsView");
        // BoostsView opens at the Mid stage, whose first tab is LotteryView. At the New stage the
        // request leaves it closed.
        Assert.Equal(first == "LotteryView", game.Sees("BoostsView"));
    }
}
