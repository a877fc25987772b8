namespace AD;

/// <summary>The units of <see cref="AdNetworkClient"/>, from the resource of that name.</summary>
public sealed class AdNetworkConfig
{
    public string appID_android { get; init; } = "house";

    public string rewardID_android { get; init; } = "house-rewarded";

    public string InterstitialID_android { get; init; } = "house-interstitial";

    public string appID_ios { get; init; } = "";

    public string rewardID_ios { get; init; } = "";

    public string InterstitialID_ios { get; init; } = "";
}
