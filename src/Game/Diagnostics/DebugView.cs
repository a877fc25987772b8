namespace NibbleNook.Diagnostics;

/// <summary>The developer panel, whose presence keeps the log on. In a player's run it removes itself.</summary>
public sealed class DebugView : GameBehaviour
{
    private static readonly AppLocal<DebugView?> Local = new();

    /// <summary>The panel that began last.</summary>
    public static DebugView? Instance => Local.Value;

    protected override void OnBegin()
    {
        if (Application.Current.Host.IsDeveloper)
            (Local.Value, GameSetting.isDebug) = (this, true);
        else
            SceneObject.Destroy();
    }
}
