namespace NibbleNook.Workbench;

// The pictures of auto-merge and the random events.
public static partial class Shots
{
    private static IEnumerable<Shot> AutoMergeAndEvents => [];
}
