namespace NibbleNook.Workbench;

// The pictures of the tutorial, each at a moment that asks something of the player.
public static partial class Shots
{
    private static IEnumerable<Shot> Tutorial =>
    [
        Guided(GuideStep.StartGuide, item: 1),
        Guided(GuideStep.StartGuide, item: 2),
        Guided(GuideStep.StartGuide, item: 3),
        Guided(GuideStep.StartGuide, item: 8, wait: 0.9f),
        Guided(GuideStep.StartGuide, item: 10, wait: 0.9f),
        Guided(GuideStep.StartGuide, item: 11),
        Guided(GuideStep.StartGuide, item: 12),
    ];

    /// <summary>A picture of a step's item once it shows what to do, reached by following the tutorial.</summary>
    /// <param name="step">The step, which alone is left to play; the first step comes with a new game.</param>
    /// <param name="item">The item, counted from 1.</param>
    /// <param name="stage">How far the game has come when the step is left to play.</param>
    /// <param name="wait">The seconds from the item's first sign to the picture.</param>
    private static Shot Guided(GuideStep step, int item, Stage stage = Stage.New, float wait = 1.5f) => Played(
        $"Main-Guide-{step}-{item}",
        stage,
        game =>
        {
            var follower = new GuideFollower(game);
            follower.FollowTo(step, item);
            follower.WaitForCue();
        },
        () => Base.GetModule<GuideModel>().finished.RemoveAll(name =>
            step == GuideStep.StartGuide || name == step.ToString()),
        wait);
}
