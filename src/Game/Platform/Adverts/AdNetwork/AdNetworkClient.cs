using System.Globalization;
using Quon.Async;

namespace AD;

/// <summary>
/// A second client of the device's advert network, simpler than the advert layer: it keeps up to five rewarded
/// videos loaded or loading, oldest first, and one interstitial, and reports every event through
/// <see cref="callBack"/>. The queues are touched on the main thread only. Nothing in the game creates it.
/// </summary>
public sealed class AdNetworkClient : ADClient
{
    /// <summary>No more rewarded videos than this are loaded or loading at once.</summary>
    private const int MostRewarded = 5;

    private const float ReloadSeconds = 3;

    /// <summary>The device's adverts earn one reward of one kind.</summary>
    private const string Reward = "1 reward";

    private readonly IAdvertNetwork network;
    private readonly List<IAdvert> finish_queue = [];
    private readonly List<IAdvert> loading_queue = [];
    private string app_id = "";
    private string reward_id = "";
    private string interstitial_id = "";
    private IAdvert? interstitial;

    public AdNetworkClient()
        : this(Application.Services.Adverts)
    {
    }

    public AdNetworkClient(IAdvertNetwork network) => this.network = network;

    public event Action<ADEvent>? callBack;

    /// <summary>Without its configuration the client stays idle.</summary>
    public void Init()
    {
        if (Content.Find<AdNetworkConfig>(nameof(AdNetworkConfig)) is not { } config)
            return;

        // A device with a Java side is a phone; no other has units of its own.
        if (Application.Services.Java is not null)
            (app_id, reward_id, interstitial_id) = (config.appID_android, config.rewardID_android, config.InterstitialID_android);
        network.Initialise(app_id);
        StartLoadReward();
        LoadInterstitialAd();
    }

    public bool IsRewardVideoReady() => finish_queue.Count > 0 && finish_queue[0].IsLoaded;

    /// <summary>Shows the oldest loaded video, if there is one, and in any case asks for another.</summary>
    public void ShowRewardedVideo()
    {
        if (IsRewardVideoReady())
        {
            var video = finish_queue[0];
            finish_queue.RemoveAt(0);
            video.Show();
            Log("ShowRewardedVideo,finish queue count: " + Count(finish_queue));
        }

        LoadRewardAD();
    }

    /// <summary>Without an interstitial, starts loading one and says no.</summary>
    public bool IsInterstitialReady()
    {
        if (interstitial is not null)
            return interstitial.IsLoaded;

        LoadInterstitialAd();
        return false;
    }

    public void ShowInterstitialAd()
    {
        if (IsInterstitialReady())
            interstitial!.Show();
    }

    private static void Log(string line) => EngineLog.Info(line);

    private static string Count(List<IAdvert> queue) => queue.Count.ToString(CultureInfo.InvariantCulture);

    private static void OnMainThread(Action work) => MainThread.ExecuteUpdate(() => EngineLog.Guard(work));

    private void LoadInterstitialAd()
    {
        DestroyInterstitialAD();
        var advert = interstitial = network.Create(AdvertKind.Interstitial, interstitial_id);
        advert.Loaded += () => OnMainThread(() => Log("HandleAdLoaded event received"));
        advert.FailedToLoad += message => OnMainThread(() =>
        {
            Log("HandleFailedToReceiveAd event received with message: " + message);
            if (interstitial == advert)
                DestroyInterstitialAD();
        });
        advert.Opened += () => OnMainThread(() => Log("HandleAdOpened event received"));
        advert.Closed += () => Raise(ADEvent.OnInterstitialAdClose, () =>
        {
            Log("HandleAdClosed event received");
            LoadInterstitialAd();
        });
        advert.Load();
    }

    private void DestroyInterstitialAD()
    {
        interstitial?.Dispose();
        interstitial = null;
    }

    private void LoadRewardAD()
    {
        if (finish_queue.Count + loading_queue.Count >= MostRewarded)
            return;

        Log("Loading reward video");
        var video = network.Create(AdvertKind.Rewarded, reward_id);
        video.Loaded += () => Raise(ADEvent.OnRewardVideoLoadFinish, () =>
        {
            Log("HandleRewardedAdLoaded event received");
            loading_queue.Remove(video);
            Log("remove ad from loading queue");
            finish_queue.Add(video);
            Log("add ad in finish queue , count: " + Count(finish_queue));
            LoadRewardAD();
        });
        video.FailedToLoad += message => Raise(ADEvent.OnRewardVideoLoadFail, () =>
        {
            Log("HandleRewardedAdFailedToLoad event received with message: " + message);
            loading_queue.Remove(video);
            Log("remove ad from loading queue");
        });
        video.Opened += () => Raise(ADEvent.OnRewardVideoOpen, () => Log("HandleRewardedAdOpening event received"));
        video.FailedToShow += message => Raise(
            ADEvent.OnRewardVideoShowFail, () => Log("HandleRewardedAdFailedToShow event received with message: " + message));
        video.RewardEarned += () => Raise(
            ADEvent.OnUserEarnedReward, () => Log("HandleRewardedAdRewarded event received for " + Reward));
        video.Closed += () => Raise(ADEvent.OnRewardVideoClose, () =>
        {
            Log("HandleRewardedAdClosed event received");
            LoadRewardAD();
        });
        video.Load();
        loading_queue.Add(video);
    }

    /// <summary>Queues the work for the main thread, then tells the listeners at once, on the network's thread.</summary>
    private void Raise(ADEvent happened, Action work)
    {
        OnMainThread(work);
        callBack?.Invoke(happened);
    }

    /// <summary>Never ends: every few seconds, while there is any network, it asks for one more video.</summary>
    private async void StartLoadReward()
    {
        Log("Start Load reward video task!");
        while (true)
        {
            if (Application.Services.IsNetworkReachable)
                EngineLog.Guard(LoadRewardAD);
            await Wait.RealSeconds(ReloadSeconds);
        }
    }
}
