/*
 * Lists the names of a folder's SVG files once, when it is read, and leaves finding each sprite to
 * Content.
 */
namespace NibbleNook.Engine.Rendering;

/// <summary>The pictures of one folder, by name.</summary>
public sealed class SpriteAtlas
{
    private readonly string folder;

    private SpriteAtlas(string folder, IReadOnlyList<string> names) => (this.folder, Names) = (folder, names);

    public IReadOnlyList<string> Names { get; }

    public Sprite? Find(string name) => Content.Find<Sprite>($"{folder}/{name}");

    /// <summary>
    /// A folder without SVG files gives null, so Names is never empty.
    /// </summary>
    internal static SpriteAtlas? Read(string folder) =>
        Content.FilesIn(folder, ".svg").Select(file => Path.GetFileName(file.ResourcePath)).ToList() is [_, ..] names
            ? new SpriteAtlas(folder, names)
            : null;
}
