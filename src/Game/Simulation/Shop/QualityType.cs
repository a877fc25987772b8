namespace NibbleNook.Simulation.Shop;

/// <summary>Tables hold the numbers.</summary>
public enum QualityType
{
    Normal = 0,

    /// <summary>A super snack, or the super shelf, which alone sells them.</summary>
    Advance = 1,
}
