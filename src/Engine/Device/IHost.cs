namespace NibbleNook.Engine.Device;

/// <summary>
/// The engine's one door to the outside. Whoever implements it also drives the <see cref="Application"/>:
/// its frames, its pointer and its speakers.
/// </summary>
public interface IHost
{
    /// <summary>The wall clock, in the player's time zone.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Real time since the host started. It never runs backwards, and may advance within a frame.</summary>
    TimeSpan Uptime { get; }

    int Seed { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string SystemLanguage { get; }

    bool IsDeveloper { get; }

    /// <summary>Where the player's settings and saved game live.</summary>
    string DataFolder { get; }

    /// <summary>The folders that resource paths are looked up in; the first that has a file wins.</summary>
    IReadOnlyList<string> ContentFolders { get; }

    IServices Services { get; }

    /// <summary>
    /// Whether the host waits for the clock between frames, as a window does, so that slow work done ahead on a
    /// worker costs the player nothing. A host that plays frames back to back does not.
    /// </summary>
    bool IdlesBetweenFrames => false;

    /// <summary>Receives every error, and the rest of the log while it is on. Called from any thread.</summary>
    void Record(LogEntry entry);
}
