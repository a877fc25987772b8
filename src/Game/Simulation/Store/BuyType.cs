namespace NibbleNook.Simulation.Store;

/// <summary>How a snack is paid for.</summary>
public enum BuyType
{
    Glod = 0,
    Dimond = 1,

    /// <summary>Free after an interstitial.</summary>
    AdReward = 2,

    /// <summary>Free in the tutorial.</summary>
    Guide = 3,
}
