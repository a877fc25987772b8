/*
 * Turns a path, or a resource already in memory, into bytes, text, textures, sprites, sounds or
 * templates. The factory method decides the route: a resource asset asks Content, while a local
 * file goes through the downloader by URL and is decoded here. An asset keeps no result, so a
 * second load repeats the call.
 */
namespace NibbleNook.Framework.Assets;

/// <summary>
/// A file, or one of the game's resources, to be loaded. Loaders block, and give null for what is missing and for a
/// file that makes no sense. A broken resource throws, as it does everywhere.
/// </summary>
public sealed class Asset
{
    public static readonly IReadOnlyList<string> SpriteExtensions = [".ase", ".png", ".jpg"];
    public static readonly IReadOnlyList<string> TextureExtensions = SpriteExtensions;
    public static readonly IReadOnlyList<string> SoundExtensions = [".wav", ".ogg", ".mp3"];
    public static readonly IReadOnlyList<string> TemplateExtensions = [".ase"];
    public static readonly IReadOnlyList<string> TextExtensions = [".txt", ".csv", ".json", ".xml", ".anim", ".styles"];

    /// <summary>Null for an asset that wraps a loaded resource.</summary>
    public readonly string? path;

    public readonly int pixelsPerUnit = 100;

    private const string FileScheme = "file://";

    private object? loadedRes;

    private Asset(string? path) => this.path = path;

    public bool isLocalFile { get; private init; }

    public bool isResourceAsset { get; private init; }

    public bool isNetworkAsset { get; private init; }

    public string? ext => Path.GetExtension(path);

    public string? pathNoExt => Path.ChangeExtension(path, null);

    public string? name => Path.GetFileNameWithoutExtension(path);

    public string? nameWithExt => Path.GetFileName(path);

    public string? url => GetUrl();

    public static Asset CreateForLocalFile(string path) => new(path) { isLocalFile = true };

    public static Asset CreateForResourceAsset(string path) => new(path) { isResourceAsset = true };

    public static Asset CreateForResourceAsset(object loadedRes) => new(null) { isResourceAsset = true, loadedRes = loadedRes };

    public byte[]? LoadBytes() => LoadFile()?.Bytes;

    /// <summary>
    /// A wrapped resource has no path and so gives null here, while LoadBytes still reads it if it
    /// is a DataFile.
    /// </summary>
    public string? LoadText() => path is null ? null : LoadFile()?.Text;

    public Texture2D? LoadTexture2D() => LoadOrDecode(bytes =>
    {
        var texture = Texture2D.Decode(bytes);
        texture.IsPointFiltered = true;
        return texture;
    });

    /// <summary>
    /// The resource test comes first, so a resource with the extension .ase is looked up as a
    /// Sprite and does not reach the template branch.
    /// </summary>
    public Sprite? LoadSprite() =>
        isResourceAsset ? LoadResource<Sprite>()
        : ext == ".ase" ? LoadOrCreateRuntimeTemplate(null)?.GetComponent<SpriteRenderer>()?.Sprite
        : LoadTexture2D() is { } texture ? Sprite.From(texture, new Vector2(0.5f))
        : null;

    /// <summary>
    /// The match is exact: .ogg and .mp3 pick their formats, while .wav, .OGG or no extension at
    /// all is decoded as Wav.
    /// </summary>
    public Sound? LoadAudioClip() => LoadOrDecode(bytes => Sound.Decode(name ?? "", bytes, ext switch
    {
        ".ogg" => SoundFormat.OggVorbis,
        ".mp3" => SoundFormat.Mpeg,
        _ => SoundFormat.Wav,
    }));

    /// <summary>Only a resource can be a template.</summary>
    public SceneObject? LoadOrCreateRuntimeTemplate(Transform? parent) => LoadOrDecode<SceneObject>(_ => null);

#pragma warning disable RS0030 // An asset of a local file is the file that its caller names.
    /// <summary>Replaces the file, and makes its folder if need be.</summary>
    public void WriteAllText(string text)
    {
        Disk.CreateFolderFor(path!);
        File.WriteAllText(path!, text);
    }

    public void WriteAllBytes(byte[] bytes) => File.WriteAllBytes(path!, bytes);

    public void DeleteFile()
    {
        if (File.Exists(path))
            File.Delete(path);
    }
#pragma warning restore RS0030

    private static SceneObject InstantiateTemplate<T>(T obj, Transform? parent)
        where T : SceneItem => (obj as SceneObject ?? (obj as Component)!.SceneObject).Copy(parent);

    /// <summary>
    /// Only an empty Error counts as success. A failed download becomes null, which the loaders
    /// pass on as a missing file.
    /// </summary>
    private static Download? SendWwW(Func<Download> method) => method() is { Error: "" } done ? done : null;

    private string? GetUrl() => isLocalFile && !path!.Contains(FileScheme, StringComparison.Ordinal) ? FileScheme + path : path;

    private DataFile? LoadFile() => isResourceAsset
        ? LoadResource<DataFile>()
        : SendWwW(() => Application.Services.Downloader.Get(url))?.Body;

    /// <summary>
    /// Resources are sought without their extension, so Icons/a.png is looked up as Icons/a.
    /// Without a path the wrapped object is returned, or null if it is of another type.
    /// </summary>
    private T? LoadResource<T>()
        where T : class => pathNoExt is { } resource ? Content.Find<T>(resource) : loadedRes as T;

    private T? LoadOrDecode<T>(Func<byte[], T?> decode)
        where T : class
    {
        try
        {
            return isResourceAsset ? LoadResource<T>() : LoadBytes() is { } bytes ? decode(bytes) : null;
        }
        catch (InvalidDataException)
        {
            // Bytes that the decoder rejects in this way count as missing. Other exceptions pass
            // through to the caller.
            return null;
        }
    }
}
