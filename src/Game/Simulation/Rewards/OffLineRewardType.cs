namespace NibbleNook.Simulation.Rewards;

/// <summary>How the earnings of an absence are claimed.</summary>
public enum OffLineRewardType
{
    Normal = 0,

    /// <summary>Three times over, for diamonds.</summary>
    Diamond = 1,

    /// <summary>Twice over, after an advert.</summary>
    FreeVideo = 2,
}
