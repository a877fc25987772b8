using NibbleNook.Tutorial;
using Xunit.Abstractions;

namespace NibbleNook.Tests.Game.Tutorial;

public class StepsScratch(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var game = Player.Open(new HeadlessOptions());
        output.WriteLine($"window {game.Window} story {game.Sees("Skip")} guiding {GuideView.IsGuiding} {GuideView.currentGuide?.SceneObject.Name}");
        game.Tap("Skip");
        Follow(game, 60);
        output.WriteLine($"end: window {game.Window} table {string.Join(',', game.Table)} sale {string.Join(',', game.LevelsOnSale)} coins {game.State.CurrentMoney.Value} finished {string.Join(',', game.Guide.finished)}");
        game.Host.Run(3);
        output.WriteLine($"later: window {game.Window}");
    }

    private void Follow(Player game, int most)
    {
        for (var i = 0; i < most && GuideView.currentGuide is { } item; i++)
        {
            var view = GuideView.Instance!;
            output.WriteLine($"{item.SceneObject.Name} {item.GetType().Name} window {game.Window} talk {view.talkObj.ActiveInScene} story {view.storyView.SceneObject.ActiveInScene}");
            if (view.storyView.SceneObject.ActiveInScene)
                game.Host.Click(HeadlessHost.PointOn(view.storyView.SceneObject));
            else if (view.talkObj.ActiveInScene)
                game.Host.Click(HeadlessHost.PointOn(view.talkObj));
            else if (item is ClickGuideItemView click)
                game.Host.Click(HeadlessHost.PointOn(click.SceneObject));
            else if (item is DragGuideItemView drag && drag.dropMask is { } drop)
                game.Host.Drag(HeadlessHost.PointOn(drag.dragMask.SceneObject), HeadlessHost.PointOn(drop.SceneObject));
            else if (item is GuideCustomer customer && customer.mask.SceneObject.ActiveInScene && customer.hand.SceneObject.ActiveInScene)
                game.Host.Click(HeadlessHost.PointOn(customer.mask.SceneObject));
            game.Host.Run(1);
        }
    }
}
