/*
 * Prepares the rival's milestones before the launch, or plays on to the paper and its takeover.
 */
namespace NibbleNook.Workbench;

// The ways to the daily paper's faces.
public static partial class Shots
{
    /// <summary>
    /// Reaching 2 with 1 claimed leaves one prize to collect.
    /// </summary>
    private static void LeaveAPrizeWaiting() => Stages.ReachMilestone(2, claimed: 1);

    private static void CornerTheRival() => Stages.ReachMilestone(3, claimed: 3);

    private static void EndTheDay(PointerPlayer game) => game.Host.Run(game.Days.DayTimeRemaining);

    private static void TapTheRival(PointerPlayer game, int times)
    {
        game.Tap("Paper");
        game.Host.Run(2);
        for (var i = 0; i < times; i++)
            game.Tap("Takeover");
    }
}
