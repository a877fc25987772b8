using NibbleNook.Engine.LogViewer;

namespace NibbleNook.Diagnostics;

/// <summary>The game's receiver of the log viewer: it shows a mask over the game while the viewer is open.</summary>
public sealed class CustomReporterReceiver : LogViewerReceiver
{
    public SceneObject? mask;

    public override void OnViewerOpened()
    {
        base.OnViewerOpened();
        mask?.SetActive(true);
    }

    public override void OnViewerClosed()
    {
        base.OnViewerClosed();
        mask?.SetActive(false);
    }
}
