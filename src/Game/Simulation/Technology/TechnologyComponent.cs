namespace NibbleNook.Simulation.Technology;

/// <summary>The technology that the player has bought.</summary>
public sealed class TechnologyComponent : EntityComponent
{
    [Serialize("curLevels")]
    public readonly Dictionary<TechnologyType, int> curLevels = new()
    {
        [TechnologyType.Discount] = 0,
        [TechnologyType.Earnings] = 0,
    };

    public TechnologyComponent()
    {
    }

    private TechnologyComponent(SaveRecord record)
        : base(record)
    {
    }
}
