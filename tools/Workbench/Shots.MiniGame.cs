using NibbleNook.MiniGame;

namespace NibbleNook.Workbench;

// The pictures of the link-up game.
public static partial class Shots
{
    /// <summary>Long enough to see a link's path, which shows for 0.3 s.</summary>
    private const float MidLink = 0.15f;

    private static IEnumerable<Shot> MiniGame =>
    [
        Played("Main-LinkGame-Prompt", Stage.Mid, WaitForTheOffer, wait: 0.5f),
        Played("Main-LinkGame", Stage.Mid, game => LinkMostTiles(game, pairsLeft: 9), wait: 0),
        Played("Main-LinkGame-Won", Stage.Mid, game => LinkMostTiles(game, pairsLeft: 0), wait: 1.4f),
        Played("Main-LinkGame-Lost", Stage.Mid, game =>
        {
            AcceptTheOffer(game);
            game.Host.Run(Tables.Basic.LinkGameDuration);
        }, wait: 0.6f),
    ];

    private static void WaitForTheOffer(PointerPlayer game)
    {
        game.Dismiss();
        game.Host.Run(Tables.Basic.GameCustomerTime + 0.1f);
    }

    /// <summary>Takes up the offer, and waits for the customer to come in.</summary>
    private static void AcceptTheOffer(PointerPlayer game)
    {
        WaitForTheOffer(game);
        game.PlayTheLinkUpGame();
    }

    /// <summary>Links pairs by pointer until so many links are left; with some left, the last one's path still shows.</summary>
    private static void LinkMostTiles(PointerPlayer game, int pairsLeft)
    {
        AcceptTheOffer(game);
        var board = LinkGameController.Instance!.linkBoard;
        for (var links = board.linkHelper.GetLeftCount() - 1 - pairsLeft; links > 0; links--)
        {
            var path = board.CheckIsAnyLink()!;
            game.Tap(board.GetItemByPoint(path[0].a)!.SceneObject);
            game.Host.Click(HeadlessHost.PointOn(board.GetItemByPoint(path[^1].b)!.SceneObject));
            game.Host.Run(links == 1 && pairsLeft > 0 ? MidLink : 0.4f);
        }
    }
}
