namespace NibbleNook.Workbench;

// The pictures of the skin shop, the photos and the album.
public static partial class Shots
{
    private static IEnumerable<Shot> Skins => [];
}
