/*
 * Runs one advert from Load through Show to Hide, while the shared HouseAdverts decides whether it
 * may load and records which advert is playing. A banner shows itself once loaded; the other kinds
 * wait for Show, which starts Play. The close button, the end of the countdown and Dispose all
 * finish in Hide. Events go through the network's queue, so they arrive later, on a worker, in the
 * order they were raised.
 */
namespace NibbleNook.Services.Adverts;

/// <summary>One of the game's own adverts. All but banners show a card for three seconds and then close by themselves.</summary>
public sealed class HouseAdvert : IAdvert
{
    private const float LoadSeconds = 0.25f;
    private const float PlaySeconds = 3;

    private readonly HouseAdverts network;
    private readonly AdvertKind kind;
    private readonly string? unitId;
    private AdvertCard? card;
    private double endsAt;
    private bool isShowing;
    /// <summary>
    /// Volatile because the worker that delivers events reads it after another thread may have set
    /// it.
    /// </summary>
    private volatile bool isDisposed;

    internal HouseAdvert(HouseAdverts network, AdvertKind kind, string? unitId) =>
        (this.network, this.kind, this.unitId) = (network, kind, unitId);

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action<string>? FailedToShow;

    public event Action? RewardEarned;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    /// <summary>The countdown, in real seconds.</summary>
    public float SecondsLeft => (float)Math.Max(0, endsAt - Time.RealElapsed);

    public async void Load()
    {
        await Wait.RealSeconds(LoadSeconds);
        if (isDisposed)
            return;

        // A missing unit id is reported ahead of the network's own reason; null from both means
        // the load succeeds.
        if ((string.IsNullOrEmpty(unitId) ? "There is no unit id." : network.ReasonNotToLoad) is { } reason)
        {
            Raise(() => FailedToLoad?.Invoke(reason));
            return;
        }

        IsLoaded = true;
        Raise(() => Loaded?.Invoke());
        if (kind == AdvertKind.Banner)
            Show();
    }

    public void Show()
    {
        // The first obstacle found wins, and null means it can show. A banner is held back only by
        // not being loaded. When blocked, a rewarded advert reports it and must be loaded again,
        // while other kinds stay as they were.
        var obstacle = !IsLoaded ? "It is not loaded."
            : kind != AdvertKind.Banner && network.Playing is not null ? "Another advert is playing."
            : kind == AdvertKind.Rewarded ? network.ShowFailure
            : null;
        if (obstacle is null)
        {
            (IsLoaded, isShowing) = (false, true);
            Raise(() => Opened?.Invoke());
            if (kind != AdvertKind.Banner)
                Play();
        }
        else if (kind == AdvertKind.Rewarded)
        {
            IsLoaded = false;
            Raise(() => FailedToShow?.Invoke(obstacle));
        }
    }

    /// <summary>Closes it. Before the countdown has run out, that earns nothing.</summary>
    public void Hide()
    {
        // Makes repeated calls harmless: after the close button has hidden the advert, Play still
        // calls this when its wait ends.
        if (!isShowing)
            return;

        card?.Dispose();
        (isShowing, card) = (false, null);
        if (network.Playing == this)
            network.Playing = null;
        // Closed after 2 of the 3 seconds, SecondsLeft is 1 and only Closed is raised. At 0,
        // RewardEarned is queued ahead of Closed.
        if (kind == AdvertKind.Rewarded && SecondsLeft == 0)
            Raise(() => RewardEarned?.Invoke());
        Raise(() => Closed?.Invoke());
    }

    public void Dispose()
    {
        (isDisposed, IsLoaded) = (true, false);
        Hide();
    }

    private async void Play()
    {
        (network.Playing, endsAt) = (this, Time.RealElapsed + PlaySeconds);
        try
        {
            card = new AdvertCard(network.NextCard(), kind == AdvertKind.Rewarded, PlaySeconds, Hide);
            // Ends as well when Hide has cleared the card or the card went with its scene.
            await Wait.Until(() => card is not { IsUp: true } || SecondsLeft == 0);
        }
        finally
        {
            // A card that is broken must not keep all later adverts from playing.
            Hide();
        }
    }

    /// <summary>
    /// Checks at delivery, not when queued, so Dispose also silences events still waiting,
    /// including the Closed from its own Hide.
    /// </summary>
    private void Raise(Action callback) => network.Send(() =>
    {
        if (!isDisposed)
            callback();
    });
}
