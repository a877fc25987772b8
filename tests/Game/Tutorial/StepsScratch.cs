using Xunit.Abstractions;
namespace NibbleNook.Tests.Game.Tutorial;

public class StepsScratch(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var game = Player.Open(new HeadlessOptions());
        output.WriteLine($"window {game.Window} story {game.Sees("Skip")}");
        game.Tap("Skip");
        output.WriteLine($"window {game.Window} level {game.State.Level.Value} exp {game.State.Exp.Value} coins {game.State.CurrentMoney.Value} cells {game.Shop.tableSlots.Count} max {game.Shop.MaxElementLevel.Value}");
        game.Guide.StartGuide(GuideStep.StartGuide);
        game.Shop.AddElementOnTable(Element.Boxed(2, Element.SourceType.Normal), game.Shop.GetTableSlotByPos(1)!);
        game.Host.Run(0.5f);
        output.WriteLine($"after create: window {game.Window} max {game.Shop.MaxElementLevel.Value}");
        var row = IdentityManager.Instance.GetHandler("SnackbarItem2").obj!;
        output.WriteLine($"row2 at {row.Transform.Position} {HeadlessHost.PointOn(row)}");
        foreach (var l in new[] { 1, 3, 4 })
            output.WriteLine($"row{l} {IdentityManager.Instance.GetHandler("SnackbarItem" + l).obj?.Transform.Position}");
        game.Tap(row);
        output.WriteLine($"after buy: window {game.Window} table {string.Join(',', game.Table)} states {string.Join(',', game.Shop.GetTableElements().Select(e => e.state))}");
        game.Tap(game.Cell(0));
        game.Tap(game.Cell(1));
        game.Host.Run(1);
        output.WriteLine($"after open: window {game.Window} states {string.Join(',', game.Shop.GetTableElements().Select(e => e.state))}");
        game.Drag(game.Cell(0), game.Cell(1));
        game.Host.Run(1);
        output.WriteLine($"after merge: window {game.Window} table {string.Join(',', game.Table)} level {game.State.Level.Value} exp {game.State.Exp.Value}");
        game.Dismiss();
        game.Drag(game.Cell(1), game.ShelfSlot(0, 0));
        output.WriteLine($"after shelve: window {game.Window} sale {string.Join(',', game.LevelsOnSale)}");
        foreach (var p in new[] { "CustomIdentityTableSlot0", "CustomIdentityShelfSlot00", "CustomIdentityCoins", "CustomIdentityRankBtn", "CustomIdentityLotteryBtn", "CustomIdentityTechnologyBtn", "CustomIdentityPaperBtn", "CustomIdentityCharmBtn", "CustomIdentityShopLevelUpBtn", "CustomIdentityQuickBuyBtn" })
            output.WriteLine($"{p} {IdentityManager.Instance.GetHandler(p).obj?.Transform.Position}");
    }
}
