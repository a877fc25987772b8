namespace NibbleNook.Simulation.Technology;

/// <summary>A track of technology. Saves and tables hold the numbers.</summary>
public enum TechnologyType
{
    Earnings = 1,
    Discount = 2,
}
