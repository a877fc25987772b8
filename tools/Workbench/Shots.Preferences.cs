namespace NibbleNook.Workbench;

// The pictures of the settings, the language, the rate prompt and sharing.
public static partial class Shots
{
    private static IEnumerable<Shot> Preferences => [];
}
