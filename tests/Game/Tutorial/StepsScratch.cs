using NibbleNook.MiniGame;
using NibbleNook.Tutorial;
using Xunit.Abstractions;

namespace NibbleNook.Tests.Game.Tutorial;

public class StepsScratch(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var data = new TempFolder();
        using var game = Player.Open(new HeadlessOptions { DataFolder = data.Path });
        var follower = new GuideFollower(game);
        try
        {
            while (follower.StepsLeft.Any())
            {
                follower.BringTheNextStep();
                output.WriteLine($"{Time.Elapsed:0} step {game.Guide.CurrentGuide} level {game.State.Level.Value} max {game.Shop.MaxElementLevel.Value} window {game.Window} link {LinkGameManager.Ins?.linkGameState}");
                follower.FollowStep();
                output.WriteLine($"   done, window {game.Window}");
            }
        }
        catch (Exception e)
        {
            output.WriteLine($"{Time.Elapsed:0} {e.Message} at {follower.Where}; level {game.State.Level.Value} max {game.Shop.MaxElementLevel.Value} window {game.Window} link {LinkGameManager.Ins?.linkGameState} playing {LinkGameManager.Ins?.IsPlaying}");
            File.WriteAllBytes("/tmp/steps/fail.png", Screen.CaptureWindow().EncodePng());
        }
    }
}
