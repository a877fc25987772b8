namespace Quon.Async;

/// <summary>The hidden object whose routines drive every <see cref="AsyncTask{T}"/>; it has no behaviour of its own.</summary>
public sealed class AsyncTaskManager : Behaviour
{
    private static readonly AppLocal<AsyncTaskManager?> Instance = new();

    /// <summary>The host, found or created if need be, kept across scene loads.</summary>
    public static AsyncTaskManager Ins
    {
        get
        {
            if (!Instance.Value.IsAlive())
            {
                Instance.Value = Scenes.FindComponent<AsyncTaskManager>() ??
                    new SceneObject { Hidden = true, SurvivesSceneLoads = true }.AddComponent<AsyncTaskManager>();
            }

            return Instance.Value;
        }
    }
}
