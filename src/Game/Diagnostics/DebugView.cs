namespace NibbleNook.Diagnostics;

/// <summary>The developer panel, whose presence keeps the log on.</summary>
public sealed class DebugView : GameBehaviour
{
    private static readonly AppLocal<DebugView?> Local = new();

    /// <summary>The panel that began last.</summary>
    public static DebugView? Instance => Local.Value;

    protected override void OnBegin()
    {
        base.OnBegin();
        GameSetting.isDebug = true;
        Local.Value = this;
    }
}
