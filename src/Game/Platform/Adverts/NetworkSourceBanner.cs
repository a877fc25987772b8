/*
 * Shows a banner by creating and loading a fresh advert on every Show. Load fetches nothing: it
 * stores the callback that EndLoading calls once such an advert has loaded or failed.
 */
namespace Quon.AD;

/// <summary>A banner. It is fetched when it is shown, and so counts as always ready.</summary>
public sealed class NetworkSourceBanner : NetworkSource
{
    private IAdvert? _bannerView;

    public override ADLocationType Type => ADLocationType.Banner;

    public override bool IsReady => true;

    public override void Load(Action<bool>? onDone)
    {
        if (IsInited)
            _onLoadedCallback = onDone;
    }

    public override void Show(Action<bool>? onDone)
    {
        if (!IsInited)
            return;

        _bannerView?.Dispose();
        _bannerView = CreateAdvert(AdvertKind.Banner);
        _bannerView.Load();
        Log("Show Request");
    }

    public override void Close() => _bannerView?.Hide();

    protected override void OnAdFailedToLoad(string message)
    {
        // Queued before the listeners are told, so a fault in one cannot stop the retry.
        Later(() => Show(null));
        EndLoading(false);
        LogError("Load Fail");
    }
}
