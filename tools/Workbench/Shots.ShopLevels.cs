namespace NibbleNook.Workbench;

// The pictures of the store level-up and the unlocks.
public static partial class Shots
{
    private static IEnumerable<Shot> ShopLevels => [];
}
