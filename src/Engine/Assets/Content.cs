using System.Collections.Concurrent;
using System.Collections.Frozen;

namespace NibbleNook.Engine.Assets;

/// <summary>
/// Loads resources by path, once for each application. A path has no extension and is case-sensitive on every
/// system. The type asked for chooses the file: pictures are SVG, templates (as dormant scene objects) XML,
/// animations ANIM, sounds WAV or OGG, atlases folders, data files any text or BYTES, and any other class is
/// read from JSON.
/// </summary>
public static class Content
{
    private static readonly AppLocal<SortedDictionary<string, ContentFile>> Index = new(IndexFiles);
    private static readonly AppLocal<ConcurrentDictionary<(Type, string), object>> Loaded = new(() => new());

    private static readonly FrozenDictionary<Type, Func<string, object?>> Readers = new Dictionary<Type, Func<string, object?>>
    {
        [typeof(Sprite)] = From(Sprite.Read, ".svg"),
        [typeof(Texture2D)] = path => Find<Sprite>(path)?.Rasterise(),
        [typeof(SpriteAtlas)] = SpriteAtlas.Read,
        [typeof(SceneObject)] = From(Template.Build, Template.Extension),
        [typeof(AnimationSet)] = From(AnimationReader.Read, ".anim"),
        [typeof(Sound)] = From(Sound.Read, ".wav", ".ogg"),
        [typeof(DataFile)] = From(file => new DataFile(file.ReadBytes()), ".bytes", ".txt", ".csv", ".json", ".xml"),
    }.ToFrozenDictionary();

    /// <summary>The resources that each thread is reading, which may not refer to themselves.</summary>
    private static readonly AppLocal<ThreadLocal<HashSet<(Type, string)>>> UnderWay = new(() => new(() => []));

    /// <summary>Every content file, ordered by name.</summary>
    public static IEnumerable<ContentFile> Files => Index.Value.Values;

    /// <exception cref="ContentException">The resource is missing or broken.</exception>
    public static T Load<T>(string path)
        where T : class => (T)Load(typeof(T), path);

    /// <inheritdoc cref="Load{T}"/>
    public static object Load(Type type, string path) =>
        Find(type, path) ?? throw new ContentException(new Source(path), $"There is no such {type.Name}.");

    /// <returns>Null when there is no such resource.</returns>
    /// <exception cref="ContentException">The resource is broken.</exception>
    public static T? Find<T>(string path)
        where T : class => (T?)Find(typeof(T), path);

    /// <summary>The files of one kind in a folder itself, without those in folders below it.</summary>
    public static IEnumerable<ContentFile> FilesIn(string folder, string extension) =>
        Files.Where(file => file.Name == $"{folder}/{Path.GetFileNameWithoutExtension(file.Name)}{extension}");

    /// <summary>
    /// Does the slow part of the first drawing of every picture of the content, the slowest first. It takes seconds,
    /// and suits a worker while the screen is steady: whatever shows the pictures later then appears without a stall.
    /// A picture that is wanted for drawing meanwhile is interpreted first. It stops early if the game quits.
    /// </summary>
    public static void PrepareAllPictures()
    {
        foreach (var file in Files.Where(file => file.Extension == ".svg").OrderByDescending(SlowParts))
        {
            if (Application.Current.HasQuit)
                return;

            try
            {
                Find<Sprite>(file.ResourcePath)?.Artwork.Prepare();
            }
            catch (ContentException)
            {
                // Whatever shows the picture reports it.
            }
        }
    }

    /// <summary>
    /// Forgets every loaded resource that nothing else holds on to, so that the collector can take it; what is still
    /// in use stays loaded. It collects the whole heap to find out, and so takes a while.
    /// </summary>
    /// <returns>How many resources were let go.</returns>
    public static int UnloadUnused()
    {
        var loaded = Loaded.Value;
        var held = Forget(loaded);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var kept = 0;
        foreach (var (key, resource) in held)
        {
            if (resource.TryGetTarget(out var alive))
                (_, kept) = (loaded.TryAdd(key, alive), kept + 1);
        }

        return held.Count - kept;

        // Apart, so that no strong reference outlives it on the stack.
        static List<((Type, string), WeakReference<object>)> Forget(ConcurrentDictionary<(Type, string), object> loaded)
        {
            List<((Type, string), WeakReference<object>)> held = [.. loaded.Select(entry => (entry.Key, new WeakReference<object>(entry.Value)))];
            loaded.Clear();
            return held;
        }
    }

    /// <summary>Whether values of this type are written in content as a resource path.</summary>
    internal static bool IsResource(Type type) => Readers.ContainsKey(type);

    /// <summary>Follows a path that stands in another file, which takes the blame if it leads nowhere.</summary>
    internal static object Follow(Type type, string path) => Find(type, path) ??
        throw new FormatException($"There is no {(type == typeof(SceneObject) ? "template" : type.Name)} '{path}'.");

    internal static ContentFile? FindFile(string name) => Index.Value.GetValueOrDefault(name);

    private static object? Find(Type type, string path)
    {
        var key = (type, path);
        if (Loaded.Value.TryGetValue(key, out var known))
            return known;
        var underWay = UnderWay.Value.Value!;
        if (!underWay.Add(key))
            throw new FormatException($"'{path}' refers to itself.");

        try
        {
            var read = Readers.GetValueOrDefault(type) ?? From(file => JsonContent.Read(file, type), ".json");
            return read(path) is { } resource ? Loaded.Value.GetOrAdd(key, resource) : null;
        }
        finally
        {
            underWay.Remove(key);
        }
    }

    /// <summary>The insets and patterns of a picture, which are what make it slow to interpret.</summary>
    private static int SlowParts(ContentFile picture)
    {
        var text = picture.ReadBytes().AsSpan();
        return text.Count("<image"u8) + text.Count("<pattern"u8);
    }

    private static Func<string, object?> From(Func<ContentFile, object> read, params string[] extensions) => path =>
        extensions.Select(extension => FindFile(path + extension)).OfType<ContentFile>().Select(read).FirstOrDefault();

    private static SortedDictionary<string, ContentFile> IndexFiles()
    {
        SortedDictionary<string, ContentFile> index = new(StringComparer.Ordinal);
#pragma warning disable RS0030 // The content is the files of the host's content folders, and this is where they are listed.
        foreach (var folder in Application.Current.Host.ContentFolders.Where(Directory.Exists))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(folder, path).Replace('\\', '/');
                index.TryAdd(name, new ContentFile(name, path));
            }
        }
#pragma warning restore RS0030

        return index;
    }
}
