namespace NibbleNook.Workbench;

// The pictures of the time machine and the super shelf.
public static partial class Shots
{
    private static IEnumerable<Shot> Boosts => [];
}
