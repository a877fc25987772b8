namespace NibbleNook.MiniGame;

/// <summary>Knows whether the link-up game is being played.</summary>
public sealed class LinkGameManager : GameBehaviour
{
    private static readonly AppLocal<LinkGameManager?> Local = new();

    public static LinkGameManager? Ins => Local.Value.IsAlive() ? Local.Value : null;

    /// <summary>While it is, deferred windows and animations wait, and the main screen leaves the music alone.</summary>
    public bool IsPlaying { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
    }
}
