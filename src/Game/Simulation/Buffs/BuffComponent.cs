namespace NibbleNook.Simulation.Buffs;

/// <summary>The running buffs, at most one for each id.</summary>
public sealed class BuffComponent : EntityComponent
{
    [Serialize("buffs")] public readonly Dictionary<int, BuffData> buffs = [];

    public BuffComponent()
    {
    }

    private BuffComponent(SaveRecord record)
        : base(record)
    {
    }
}
