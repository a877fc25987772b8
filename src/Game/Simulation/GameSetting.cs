namespace NibbleNook.Simulation;

/// <summary>Switches that only the developer panel changes.</summary>
public static class GameSetting
{
    private static readonly AppLocal<Switches> Local = new(() => new Switches());

    /// <summary>Whether there is a tutorial.</summary>
    public static ref bool openGuide => ref Local.Value.Guide;

    /// <summary>Whether a new player sees the opening story.</summary>
    public static ref bool openStory => ref Local.Value.Story;

    /// <summary>Whether an idle player gets a pointing finger.</summary>
    public static ref bool showFinger => ref Local.Value.Finger;

    public static ref bool isDebug => ref Local.Value.Debug;

    private sealed class Switches
    {
        public bool Guide = true, Story = true, Finger = true, Debug;
    }
}
