namespace NibbleNook.Engine.Scene;

/// <summary>The objects in play: those of the current scene and those that outlived an earlier one.</summary>
public static class Scenes
{
    /// <summary>What stands before a scene's name in its resource path.</summary>
    public const string Folder = "Scenes/";

    private static readonly AppLocal<List<Transform>> AllRoots = new(() => []);
    private static readonly AppLocal<(string? Name, double At)> Loaded = new();

    public static string? CurrentName => Loaded.Value.Name;

    /// <summary>Game seconds since the current scene was loaded.</summary>
    public static double TimeSinceLoad => Time.Elapsed - Loaded.Value.At;

    public static IEnumerable<SceneObject> Roots =>
        RootList.Select(root => root.SceneObject).Where(root => !root.Hidden);

    internal static List<Transform> RootList => AllRoots.Value;

    /// <summary>
    /// Replaces the current scene at once. If the new one is broken, the current one stays. A host with a window has
    /// a worker prepare the scene's pictures meanwhile, so that its first frame finds most of them ready.
    /// </summary>
    /// <exception cref="ContentException">The scene is missing or broken.</exception>
    public static void Load(string name)
    {
        var scene = Template.BuildScene(Folder + name);
        if (Application.Current.Host.IdlesBetweenFrames)
            PreparePictures(scene);
        Enter(name, scene);
    }

    /// <summary>Reads a scene on a worker while frames go on, then enters it at the start of a frame.</summary>
    public static async Task LoadAsync(string name) =>
        Enter(name, await Worker.Run(() => Template.BuildScene(Folder + name)));

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class => FindComponents<T>().FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on an active object, in the order of the hierarchy.</summary>
    public static List<T> FindComponents<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => root.SceneObject.Active))
            root.SceneObject.Collect(found, includeInactive: false);
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Find(name, includeHidden: false);

    /// <param name="includeHidden">Whether the engine's hidden roots count too, as they do for the device's messages.</param>
    internal static SceneObject? Find(string name, bool includeHidden) =>
        ActiveObjects(includeHidden).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag) => ActiveObjects().Where(found => found.Tag == tag);

    internal static void Notify(Callback callback)
    {
        foreach (var behaviour in FindComponents<Behaviour>())
        {
            if (behaviour.IsRunning)
                behaviour.Raise(callback);
        }
    }

    internal static void DestroyAll() => DestroyRoots(_ => true);

    private static IEnumerable<SceneObject> ActiveObjects(bool includeHidden = false) => RootList
        .Select(root => root.SceneObject)
        .Where(root => root.Active && (includeHidden || !root.Hidden))
        .SelectMany(root => root.GetComponentsInChildren<Transform>())
        .Select(transform => transform.SceneObject);

    private static void Enter(string name, SceneObject scene)
    {
        DestroyRoots(root => !root.SurvivesSceneLoads);
        Loaded.Value = (name, Time.Elapsed);
        Transform.PromoteChildrenToRoots(scene.Transform);
    }

    /// <summary>Interprets on a worker the pictures that the scene's images and sprites show, in its order.</summary>
    private static async void PreparePictures(SceneObject scene)
    {
        List<Artwork> pictures =
        [
            .. scene.GetComponentsInChildren<Image>(includeInactive: true).Select(image => image.Sprite)
                .Concat(scene.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Sprite))
                .OfType<Sprite>().Select(sprite => sprite.Artwork).Distinct(),
        ];
        try
        {
            await Worker.Run(() =>
            {
                foreach (var picture in pictures)
                    picture.Prepare();
                return true;
            });
        }
        catch (ContentException)
        {
            // The painter that needs the picture reports it.
        }
    }

    private static void DestroyRoots(Func<SceneObject, bool> goes)
    {
        foreach (var root in RootList.Select(root => root.SceneObject).Where(goes).ToList())
            root.DestroyNow();
    }
}
