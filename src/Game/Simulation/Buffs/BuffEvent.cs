namespace NibbleNook.Simulation.Buffs;

/// <summary>Each carries the buff.</summary>
[EventTag]
public enum BuffEvent
{
    OnAddBuff = 0,

    /// <summary>A running buff has been prolonged.</summary>
    OnBuffUpdate = 1,
    OnRemoveBuff = 2,
}
