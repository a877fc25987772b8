namespace NibbleNook.Workbench;

// The pictures of the handbook, the statistics and the leaderboard.
public static partial class Shots
{
    private static IEnumerable<Shot> Records => [];
}
