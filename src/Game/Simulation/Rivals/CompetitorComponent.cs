namespace NibbleNook.Simulation.Rivals;

/// <summary>The race with the rival shops.</summary>
public sealed class CompetitorComponent : EntityComponent
{
    [Serialize("CurCompetitorID")] public int CurCompetitorID = 1;

    /// <summary>The milestones that have been claimed.</summary>
    [Serialize("earningRewarded")] public readonly HashSet<int> earningRewarded = [];

    public CompetitorComponent()
    {
    }

    private CompetitorComponent(SaveRecord record)
        : base(record)
    {
    }
}
