namespace NibbleNook.Engine.LogViewer;

/// <summary>
/// Hears when a <see cref="LogViewer"/> opens and closes. By default game time stands still while it is open, so
/// that nothing happens unseen behind it; a subclass that overrides a hook should call this one first.
/// </summary>
public class LogViewerReceiver : Behaviour
{
    private float? scaleBefore;

    public virtual void OnViewerOpened()
    {
        scaleBefore ??= Time.Scale;
        Time.Scale = 0;
    }

    public virtual void OnViewerClosed()
    {
        if (scaleBefore is { } scale)
            Time.Scale = scale;
        scaleBefore = null;
    }
}
