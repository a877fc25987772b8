namespace Quon.UI.Atlas;

/// <summary>Finds sprites by atlas and name, loading each atlas from "Atlas/" once, even one that is missing.</summary>
public static class AtlasManager
{
    private const string Folder = "Atlas/";

    private static readonly AppLocal<Dictionary<string, Atlas?>> Loaded = new(() => []);

    /// <summary>The atlases looked for so far, null for those that are missing.</summary>
    public static Dictionary<string, Atlas?> AtlasList => Loaded.Value;

    /// <summary>The sprite, or null with an error in the log.</summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        if (!AtlasList.TryGetValue(atlasName, out var atlas))
            AtlasList[atlasName] = atlas = Atlas.Load(Folder + atlasName);

        if (atlas is null)
        {
            EngineLog.Error("找到Atlas：" + atlasName + "！但它是空的");
            return null;
        }

        if (atlas.Dics is null)
        {
            EngineLog.Error("Atlas:" + atlasName + " 中的Dics为空");
            return null;
        }

        if (atlas.Dics.TryGetValue(spriteName, out var sprite))
            return sprite;

        EngineLog.Error("Sprite is not found：" + atlasName + ", " + spriteName);
        return null;
    }
}
