namespace Quon.UI.Atlas;

/// <summary>
/// The sprites of one of the engine's atlases (a folder of pictures) with their names, looked up by name.
/// </summary>
public sealed class Atlas
{
    public List<Sprite?> Sprites { get; set; } = [];

    /// <summary>One name for each sprite, in the same order.</summary>
    public List<string> SpriteNames { get; set; } = [];

    /// <summary>The sprites by name, built when the atlas is loaded.</summary>
    public Dictionary<string, Sprite>? Dics { get; private set; }

    /// <summary>The atlas at a path, or null when there is none.</summary>
    public static Atlas? Load(string path)
    {
        if (Content.Find<SpriteAtlas>(path) is not { } pictures)
            return null;

        var atlas = new Atlas
        {
            Sprites = [.. pictures.Names.Select(pictures.Find)],
            SpriteNames = [.. pictures.Names],
        };
        atlas.OnAfterLoad();
        return atlas;
    }

    /// <summary>Builds <see cref="Dics"/> anew; a missing sprite is reported and left out.</summary>
    public void OnAfterLoad()
    {
        Dics = [];
        for (var index = 0; index < Sprites.Count; index++)
        {
            if (Sprites[index] is not { } sprite)
            {
                EngineLog.Error("null sprite");
                continue;
            }

            Dics[SpriteNames[index]] = sprite;
        }
    }
}
