namespace NibbleNook.Framework.Events;

/// <summary>The marks around each handler's call. They do nothing, and are where a profiler would be hooked in.</summary>
public static class ProfilerSample
{
    public static void BeginSample(string name)
    {
    }

    public static void BeginSample(string name, SceneObject target)
    {
    }

    public static void EndSample()
    {
    }
}
