namespace NibbleNook.Simulation.Technology;

public enum TechnologyEvent
{
    /// <summary>Carries the track and the level that has been bought.</summary>
    OnCurLevelUpdate = 0,
}
