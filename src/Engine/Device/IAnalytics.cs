namespace NibbleNook.Engine.Device;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The service that collects what players do.</summary>
public interface IAnalyticsService
{
    /// <summary>It may be used once the check has found everything available.</summary>
    IAnalyticsApp DefaultApp { get; }

    Task<DependencyStatus> CheckDependencies();
}

public interface IAnalyticsApp
{
    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters);
}

/// <summary>A social network's log of what happens in the game.</summary>
public interface ISocialEvents
{
    /// <summary>The network's own event for content that the player has looked at.</summary>
    const string ContentViewed = "content_viewed";

    /// <summary>The parameters that go with <see cref="ContentViewed"/>.</summary>
    static IReadOnlyList<string> ContentParameters { get; } = ["content_type", "description", "content_id", "currency"];

    bool IsInitialised { get; }

    bool IsLoggedIn { get; }

    /// <param name="ended">Called later on the main thread, whether or not the start succeeded.</param>
    /// <param name="gameShown">Called with false when the network's own screens cover the game, and with true afterwards.</param>
    void Initialise(Action ended, Action<bool> gameShown);

    void LogEvent(string name, double valueToSum, IEnumerable<KeyValuePair<string, object?>> parameters);
}

/// <summary>The service that finds out where an installation came from.</summary>
public interface IAttribution
{
    string DeveloperKey { get; set; }

    string AppId { get; set; }

    void Start(string developerKey);
}
