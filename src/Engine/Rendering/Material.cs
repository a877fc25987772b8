namespace NibbleNook.Engine.Rendering;

/// <summary>
/// How a picture is put on the screen. One that is loaded is shared by all who name it, so whoever wants to change
/// it takes a copy.
/// </summary>
public sealed record Material
{
    /// <summary>What the resource path of every material starts with.</summary>
    public const string Folder = "Material/";

    /// <summary>Whether the picture is drained of colour.</summary>
    public bool Greys { get; init; }

    /// <summary>How much of its picture a sprite renderer spreads over its box: above 0, and beyond 1 it repeats.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The point of the picture, from 0 to 1, that a sprite renderer shows at its lower left corner.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Templates write a material as its resource path.</summary>
    public static Material Parse(string path) => (Material)Content.Follow(typeof(Material), path);
}
