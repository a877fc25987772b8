using System.Collections.Concurrent;

namespace NibbleNook.Services.Adverts;

/// <summary>An advert network whose adverts are the game's own. It keeps the engine's time, so runs repeat.</summary>
public sealed class HouseAdverts : IAdvertNetwork
{
    private const string CardFolder = "Prefabs/Adverts";

    private readonly ConcurrentQueue<Action> callbacks = new();
    private readonly Lock delivery = new();
    private bool isInitialised;
    private int cardsShown;

    /// <summary>While it is set, every load fails for this reason.</summary>
    public string? LoadFailure { get; set; }

    /// <summary>While it is set, every rewarded advert fails to show for this reason.</summary>
    public string? ShowFailure { get; set; }

    /// <summary>The advert that has the whole screen, if any.</summary>
    public HouseAdvert? Playing { get; internal set; }

    internal string? ReasonNotToLoad => isInitialised ? LoadFailure : "The network has not been initialised.";

    public void Initialise(string appId) => isInitialised = true;

    public IAdvert Create(AdvertKind kind, string? unitId) => new HouseAdvert(this, kind, unitId);

    /// <summary>The template of the card whose turn it is.</summary>
    internal SceneObject NextCard()
    {
        var cards = Content.FilesIn(CardFolder, ".xml").ToList();
        return Content.Load<SceneObject>(cards[cardsShown++ % cards.Count].ResourcePath);
    }

    /// <summary>Calls back on a worker, after everything that was sent before.</summary>
    internal async void Send(Action callback)
    {
        callbacks.Enqueue(callback);

        // Any sooner, it would be up to the worker's speed whether the game hears of it in this frame or the next.
        await Wait.EndOfFrame;
        await Worker.Run(DeliverNext);
    }

    private bool DeliverNext()
    {
        lock (delivery)
        {
            var hasNext = callbacks.TryDequeue(out var callback);
            callback?.Invoke();
            return hasNext;
        }
    }
}
