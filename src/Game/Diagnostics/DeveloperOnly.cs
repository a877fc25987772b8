namespace NibbleNook.Diagnostics;

/// <summary>Keeps its object, and the developer tools under it, only in a run started with the developer switch.</summary>
public sealed class DeveloperOnly : Behaviour
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Application.Current.Host.IsDeveloper)
            return;

        // Destruction waits for the end of the frame; until then nothing under it may begin.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}
