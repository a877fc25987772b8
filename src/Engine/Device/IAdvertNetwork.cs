namespace NibbleNook.Engine.Device;

public enum AdvertKind
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Where adverts come from. It is called on the main thread.</summary>
public interface IAdvertNetwork
{
    /// <summary>No advert loads before this.</summary>
    void Initialise(string appId);

    IAdvert Create(AdvertKind kind, string? unitId);
}

/// <summary>
/// One advert unit. Its events come on other threads, in order, and never within the call that caused them.
/// Disposing of it takes it off the screen and ends them.
/// </summary>
public interface IAdvert : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the reason.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opened;

    /// <summary>Carries the reason. Only a rewarded advert raises it, and is then no longer loaded.</summary>
    event Action<string>? FailedToShow;

    /// <summary>Comes before <see cref="Closed"/>, when a rewarded advert has been watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>A banner appears as soon as it has loaded, at the bottom of the screen.</summary>
    void Load();

    /// <summary>Uses up what was loaded.</summary>
    void Show();

    void Hide();
}
