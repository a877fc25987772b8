namespace NibbleNook.Workbench;

// The pictures of the prize wheel and sign-in.
public static partial class Shots
{
    private static IEnumerable<Shot> Wheel => [];
}
