/*
 * Keeps one interstitial advert, created by Prepare during Init and reused by Load and Show.
 * Closing it, or failing to load it, schedules the next load after the retry time.
 */
namespace Quon.AD;

/// <summary>An interstitial, which has succeeded as soon as it opens.</summary>
public sealed class NetworkSourceInterstitial : NetworkSource
{
    private IAdvert? _interstitial;

    public override ADLocationType Type => ADLocationType.Interstitial;

    public override bool IsReady => _interstitial is { IsLoaded: true };

    public override void Load(Action<bool>? onDone)
    {
        // The advert is null until Init has run. During a load, a second request is dropped along
        // with its callback.
        if (_interstitial is not null && !IsLoading)
            BeginLoading(_interstitial, onDone);
    }

    public override void Show(Action<bool>? onDone) => RequestShow(_interstitial, onDone);

    protected override void Prepare() => _interstitial = CreateAdvert(AdvertKind.Interstitial);

    protected override void OnAdFailedToLoad(string message)
    {
        LoadLater();
        EndLoading(false);
        LogError("Load Fail");
    }

    protected override void OnAdOpening()
    {
        OnShowed();
        _onShowedCallback?.Invoke(true);
        Log("Show Success");
    }

    protected override void OnAdClosed()
    {
        // Comes before OnCloseed, whose listeners could throw and end this method.
        LoadLater();
        base.OnAdClosed();
    }
}
