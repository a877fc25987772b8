namespace Quon.Util;

public static class ParticleSystemExtension
{
    /// <summary>The seconds that it plays: 0 if it does not emit, and -1 if it loops.</summary>
    public static float GetTime(this ParticleSystem system)
    {
        if (!system.Emits)
            return 0;
        if (system.Loop)
            return -1;

        var lifetime = system.Lifetime.GetMaxValue();
        var playing = system.Rate.GetMinValue() <= 0 ? lifetime : Math.Max(system.Duration, lifetime);
        return system.StartDelay.GetMaxValue() + playing;
    }
}
