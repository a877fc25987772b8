/*
 * Binds the generic advert channel to the network's banner, interstitial and rewarded video
 * sources. Init starts the network, hands the settings to the base class and then loads.
 */
using Quon.SDK;

namespace Quon.AD;

/// <summary>The channel over the device's advert network.</summary>
public sealed class ADNetworkChannel
    : ADChannelBase<NetworkLocationBanner, NetworkLocationInterstitial, NetworkLocationRewardedVideo>
{
    public override void Init(params object?[] args)
    {
        SDKDebug.Log(ADManager.LogTitle, "Network Init Start");
        if (ADSetting.Ins is { } setting)
            Application.Services.Adverts.Initialise(setting.AppID);
        // Runs without settings too, so the base may be given null.
        OnInit(ADSetting.Ins);
        SDKDebug.Log(ADManager.LogTitle, "Network Init Success");
        Load();
    }
}

public sealed class NetworkLocationBanner : ADLocationBase<NetworkSourceBanner>;

public sealed class NetworkLocationInterstitial : ADLocationBase<NetworkSourceInterstitial>;

public sealed class NetworkLocationRewardedVideo : ADLocationBase<NetworkSourceRewardedVideo>;
