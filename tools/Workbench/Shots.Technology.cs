namespace NibbleNook.Workbench;

// The pictures of technology.
public static partial class Shots
{
    private static IEnumerable<Shot> Technology => [];
}
