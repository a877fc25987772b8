namespace NibbleNook.Simulation.Technology;

[EventTag]
public enum TechnologyEvent
{
    /// <summary>Carries the track and the level that has been bought.</summary>
    OnCurLevelUpdate = 0,
}
