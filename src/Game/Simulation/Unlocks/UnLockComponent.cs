namespace NibbleNook.Simulation.Unlocks;

/// <summary>Which features are open. It saves nothing, since that follows from the player's progress.</summary>
public sealed class UnLockComponent : EntityComponent
{
    public UnLockComponent()
    {
    }

    private UnLockComponent(SaveRecord record)
        : base(record)
    {
    }
}
