using System.Reflection;

namespace NibbleNook.Diagnostics;

/// <summary>
/// Starts the game again in the same window, as a new launch would: the running game is saved and taken down whole,
/// the objects that outlive scene loads included, and its class-wide state is forgotten, so that afterwards exactly
/// one game runs, with one set of handlers, services and adverts.
/// </summary>
public static class GameRestart
{
    public const string StartScene = "Start";

    /// <summary>Every class-wide value of the game, found once; the switches of the next start stay.</summary>
    private static readonly Lazy<Action[]> GameState = new(FindGameState);

    /// <param name="setUp">Sets the switches of the new start, once the old game has gone.</param>
    public static void Run(Action? setUp = null)
    {
        End();
        setUp?.Invoke();
        Scenes.Load(StartScene);
    }

    /// <summary>Saves the game and takes it down: every object in play, and every class-wide value.</summary>
    public static void End()
    {
        if (GameManager.Instance is { isInitialized: true } game)
            game.SaveData();

        // A save in progress is stored, or dropped as older, by the manager that began it.
        Worker.WaitForAll();
        // The hidden ones too, such as the dispatcher and the runner of task chains, with whatever they still run.
        var hidden = Scenes.FindComponents<Transform>().Where(found => found.Parent is null).Select(found => found.SceneObject);
        foreach (var root in Scenes.Roots.Concat(hidden).Distinct().ToList())
            root.DestroyNow();

        foreach (var reset in GameState.Value)
            reset();

        // What a launch sets up before its first scene, such as the dispatcher.
        RunAtStartupAttribute.RunAll([typeof(GameRestart).Assembly]);
    }

    private static Action[] FindGameState()
    {
        var game = typeof(GameRestart).Assembly;
        HashSet<object> locals = [];
        foreach (var type in game.GetTypes())
        {
            // A generic base such as Singleton<ModuleManager> has a value of its own for each class built on it.
            for (var owner = type; owner is not null && owner.Assembly == game; owner = owner.BaseType)
            {
                if (owner.ContainsGenericParameters || owner == typeof(GameSetting))
                    continue;
                var fields = owner.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
                foreach (var field in fields)
                {
                    if (field.FieldType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(AppLocal<>) &&
                        field.GetValue(null) is { } local)
                    {
                        locals.Add(local);
                    }
                }
            }
        }

        return [.. locals.Select(local => (Action)Delegate.CreateDelegate(typeof(Action), local, nameof(AppLocal<>.Reset)))];
    }
}
