/*
 * Names the events a client reports; for an interstitial that is only its closing.
 */
namespace AD;

/// <summary>What <see cref="ADClient.callBack"/> reports.</summary>
public enum ADEvent
{
    OnRewardVideoLoadFinish = 0,
    OnRewardVideoLoadFail = 1,
    OnRewardVideoOpen = 2,
    OnRewardVideoShowFail = 3,
    OnRewardVideoClose = 4,
    OnUserEarnedReward = 5,
    OnInterstitialAdClose = 6,
}
