namespace NibbleNook.Tests.Game.Tutorial;

/// <summary>
/// The tutorial played by pointer, as a newcomer plays it, following nothing but its story, bubbles and fingers. A
/// tutorial that traps its player is the worst fault that the game can have, since its mask blocks all else.
/// </summary>
public class PlaythroughTests(PlaythroughRun run) : IClassFixture<PlaythroughRun>
{
    public static TheoryData<GuideStep> Steps => [.. PlaythroughRun.AllSteps];

    [Fact]
    public void A_newcomer_plays_every_step_to_its_end_by_pointer_and_then_plays_on()
    {
        Assert.Equal(PlaythroughRun.AllSteps.Order(), run.Played.Order());
        Assert.Equal(PlaythroughRun.AllSteps.Order(), run.Finished.Order());
        Assert.True(run.PlaysOnAfterwards, "After the tutorial the day clock runs and the main screen takes the pointer.");
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_game_closed_at_any_item_of_a_step_survives_a_burst_of_input_and_its_tutorial_can_be_followed(GuideStep step)
    {
        var closings = run.Closings.FindAll(closing => closing.Step == step);
        Assert.NotEmpty(closings);
        foreach (var closing in closings)
        {
            using var data = new TempFolder();
            PlaythroughRun.Copy(closing.Saved.Path, data.Path);
            using var game = Player.Open(new HeadlessOptions { DataFolder = data.Path });
            Burst(game, seed: closing.Item + (100 * (int)step));
            var follower = new GuideFollower(game);
            try
            {
                follower.FollowUntilFinished(step);
                Assert.True(PlaythroughRun.PlaysOn(follower));
            }
            catch (RefusalException trap)
            {
                Assert.Fail($"Closed at item {closing.Item} of {step} ({closing.Item}): {trap.Message}");
            }
        }
    }

    /// <summary>Random taps, drags, waits and changes of the window's shape, the same for the same seed.</summary>
    private static void Burst(Player game, int seed)
    {
        var dice = new Random(seed);
        (int Width, int Height)[] shapes = [(540, 960), (1280, 720), (720, 1280), (400, 1000)];
        Vector2 Anywhere() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
        for (var move = 0; move < 40; move++)
        {
            switch (dice.Next(10))
            {
                case < 5:
                    game.App.Click(Anywhere());
                    break;
                case < 8:
                    game.App.Drag(Anywhere(), Anywhere(), frames: dice.Next(1, 12));
                    break;
                case 8:
                    var shape = shapes[dice.Next(shapes.Length)];
                    Screen.Resize(shape.Width, shape.Height);
                    break;
                default:
                    game.App.Run(dice.NextSingle() * 2);
                    break;
            }

            game.App.Step(dice.Next(1, 20));
        }
    }
}
