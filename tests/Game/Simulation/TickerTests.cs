/*
 * Checks the ticker's message queue: the order of arrivals, which messages count as duplicates,
 * and the standing messages that RefreshData derives from the store and the rival. The queue
 * belongs to the shared LanterData.instance, and the tests expect it to be empty at first, so each
 * of them sets up its own app or game before touching it.
 */
namespace NibbleNook.Tests.Game.Simulation;

public class TickerTests
{
    private static LanterData Ticker => LanterData.instance;

    /// <summary>Capitals have priority.</summary>
    [Theory]
    [InlineData("aP", "aP")]
    [InlineData("abP", "aPb")]
    [InlineData("abPQc", "aPQbc")]
    [InlineData("aPQ", "aPQ")]
    [InlineData("PaQ", "PQa")]
    public void Priority_messages_go_ahead_in_their_order_but_never_displace_the_one_on_screen(string arrivals, string queue)
    {
        using var app = new TestApp();

        // A capital letter makes a priority message. In "abPQc" the a is on screen and stays, P
        // and Q pass b in their own order, and c joins the end: "aPQbc".
        foreach (var letter in arrivals)
            Ticker.AddData(LanterEvent.SnackLevelUp, isCycle: false, char.IsUpper(letter), Color.White, [$"{letter}"]);

        Assert.Equal(queue, string.Concat(Ticker.LanterMessage.Select(message => message.info![0])));
    }

    [Fact]
    public void A_message_is_the_same_as_another_only_with_the_very_same_texts()
    {
        using var app = new TestApp();
        var first = new LanterMessage(LanterEvent.SnackLevelUp, true, false, Color.White, ["3"]);
        // The copy called alike holds equal text in a new collection, which makes it a different
        // message.
        var (alike, bare) = (first with { info = ["3"] }, first with { info = null });

        foreach (var message in new[] { first, alike, first, bare, bare })
            Ticker.AddData(message);
        // Removes alike and must leave first in place. The repeated first and bare were never
        // queued twice.
        Ticker.ClearData(alike);

        Assert.Equal([first, bare], Ticker.LanterMessage);
    }

    [Fact]
    public void The_standing_messages_quote_the_rival_and_mention_the_level_up_only_while_it_runs()
    {
        using var game = Player.Start([], TableEdit.Of("CompetitorDef", "1 'TotleEarning': 1500"));
        game.Lay(game.Store.CurrentInfo.MaxSnackLv);
        (Ticker.StoreComponent, Ticker.CompetitorComponent) = (game.Store, game.Get<CompetitorComponent>());

        Ticker.RefreshData();
        // The text passed in must not surface: two messages are queued and both quote the rival's
        // 1500 as 1.50K.
        Ticker.AddData(LanterEvent.RivalIncome, isCycle: true, isPriority: false, Color.White, ["stale"]);
        Assert.Equal(["1.50K", "1.50K"], Ticker.LanterMessage.Select(message => message.info![0]));

        // The highest snack is already laid, so the cost is what is still needed for the level-up
        // to start. The refresh afterwards leaves a single RivalIncome.
        game.State.AddMoney(game.Store.CurrentInfo.Cost);
        game.Store.StartLevelUp();
        Ticker.RefreshData();
        Assert.Equal(
            [LanterEvent.ShopCanLevelUP, LanterEvent.RivalIncome], Ticker.LanterMessage.Select(each => each.lanterEvent));
    }
}
