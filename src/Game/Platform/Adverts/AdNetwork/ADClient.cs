namespace AD;

/// <summary>A client of the advert network with one rewarded unit and one interstitial unit.</summary>
public interface ADClient
{
    /// <summary>Told of every advert event, on the network's own threads: a listener takes its work to the main thread.</summary>
    event Action<ADEvent>? callBack;

    void Init();

    bool IsRewardVideoReady();

    void ShowRewardedVideo();

    bool IsInterstitialReady();

    void ShowInterstitialAd();
}
