using Quon.Async;
using Quon.SDK;

namespace Quon.AD;

/// <summary>A source over the advert network, whose callbacks it brings to the main thread before it acts on them.</summary>
public abstract class NetworkSource : ADSourceBase
{
    private const float RetrySeconds = 5;

    // Both stay after they have been called, until the next request replaces them.
    protected Action<bool>? _onLoadedCallback;
    protected Action<bool>? _onShowedCallback;

    private string? unitId;
    private IAdvert? latest;
    private bool isStopped;

    public sealed override void Init(params object?[] args)
    {
        if (IsInited)
            return;

        unitId = args.FirstOrDefault() as string;
        Prepare();
        IsInited = true;
        OnInited(true);
        Log("Init Success");
    }

    public override void Close()
    {
    }

    /// <summary>Runs an action after the retry time, unless the source has been stopped by then.</summary>
    protected void Later(Action action) => MainThread.ExecuteDelay(
        () =>
        {
            if (!isStopped)
                action();
        },
        RetrySeconds,
        timeScale: true);

    /// <summary>Ends the unit that is loading or loaded, and every retry: the source is done for this run.</summary>
    public void Stop()
    {
        isStopped = true;
        latest?.Dispose();
        latest = null;
    }

    /// <summary>Once, as soon as the unit is known.</summary>
    protected virtual void Prepare()
    {
    }

    protected IAdvert CreateAdvert(AdvertKind kind)
    {
        var advert = latest = Application.Services.Adverts.Create(kind, unitId);
        advert.Loaded += () => Post("OnAdLoaded", OnAdLoaded);
        advert.FailedToLoad += message => Post("OnAdFailedToLoad", () => OnAdFailedToLoad(message));
        advert.Opened += () => Post("OnAdOpening", OnAdOpening);
        advert.Closed += () => Post("OnAdClosed", OnAdClosed);
        return advert;
    }

    /// <summary>Runs on the network's thread. A fault in the work must not take the callbacks behind it along.</summary>
    protected virtual void Post(string callback, Action work) => MainThread.ExecuteUpdate(() => EngineLog.Guard(work));

    protected void BeginLoading(IAdvert advert, Action<bool>? onDone)
    {
        (_onLoadedCallback, IsLoading) = (onDone, true);
        advert.Load();
        Log("Load Start");
    }

    protected void EndLoading(bool loaded)
    {
        IsLoading = false;
        OnLoaded(loaded);
        _onLoadedCallback?.Invoke(loaded);
    }

    /// <summary>To be called before any listener is told, so that a fault in one cannot end the cycle.</summary>
    protected void LoadLater() => Later(() => Load(null));

    protected void RequestShow(IAdvert? advert, Action<bool>? onDone)
    {
        if (advert is null)
            return;

        _onShowedCallback = onDone;
        advert.Show();
        Log("Show Request");
    }

    protected abstract void OnAdFailedToLoad(string message);

    protected virtual void OnAdOpening()
    {
        OnShowed();
        Log("Show Success");
    }

    protected virtual void OnAdClosed()
    {
        OnCloseed();
        Log("Close");
    }

    protected void Log(string text) => SDKDebug.Log(ADManager.LogTitle, $"{Name}\t{text}");

    protected void LogError(string text) => SDKDebug.Error(ADManager.LogTitle, $"{Name}\t{text}");

    private void OnAdLoaded()
    {
        EndLoading(true);
        Log("Load Success");
    }
}
