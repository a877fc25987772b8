/*
 * Tells advert sources apart by kind, through ADSourceBase.Type.
 */
namespace Quon.AD;

public enum ADLocationType
{
    None = -1,
    Banner = 10,
    Interstitial = 20,
    RewardedVideo = 30,
    NativeAd = 40,
}
