namespace NibbleNook.Workbench;

// The pictures of the tutorial, each reached by following it from a new game to a moment that asks something of the
// player: its story, a talk, a finger over its hole, a drag.
public static partial class Shots
{
    private const float Writing = 2.5f, Pointing = 1.2f, Dragging = 0.9f, Holing = 0.6f;

    private static IEnumerable<Shot> Tutorial =>
    [
        Guided(WindowType.Main, GuideStep.StartGuide, item: 1, Writing),
        Guided(WindowType.Main, GuideStep.StartGuide, item: 2, Writing),
        Guided(WindowType.Main, GuideStep.StartGuide, item: 3, Pointing),
        Guided(WindowType.Main, GuideStep.StartGuide, item: 8, Dragging),
        Guided(WindowType.Main, GuideStep.StartGuide, item: 11, Writing),
        Guided(WindowType.Main, GuideStep.RandowEventGuide, item: 2, Writing),
        Guided(WindowType.Main, GuideStep.RankGuide, item: 2, Pointing),
        Guided(WindowType.Main, GuideStep.LinkGameGuide, item: 4, Pointing),
        Guided(WindowType.ShopLevelUp, GuideStep.StoreLvUpGuide, item: 3, Holing),
        Guided(WindowType.Main, GuideStep.DrawGuide, item: 1, Writing),
        Guided(WindowType.DailyPaper, GuideStep.SuperSnackGuide, item: 4, Pointing),
        Guided(WindowType.Menu, GuideStep.BoostsGuide, item: 3, Pointing),
        Guided(WindowType.Charm, GuideStep.CharmGuide, item: 4, Pointing),
    ];

    /// <summary>A picture of an item of the tutorial once it shows what to do.</summary>
    /// <param name="window">The window that the item lies over.</param>
    /// <param name="step">The step.</param>
    /// <param name="item">The item, counted from 1.</param>
    /// <param name="wait">The seconds from the item's first sign to the picture.</param>
    private static Shot Guided(WindowType window, GuideStep step, int item, float wait) => new(
        $"{window}-Guide-{step}-{item}",
        host =>
        {
            var player = new PointerPlayer(host);
            player.Launch();
            var follower = new GuideFollower(player);
            follower.FollowTo(step, item);
            follower.PassTheOpening();
            follower.WaitForCue();
            host.Run(wait);
        });
}
