namespace NibbleNook.Engine;

/// <summary>Uniform random numbers from the host's seed. Main thread only.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

#pragma warning disable RS0030 // The source of chance itself, seeded by the host.
    private static readonly AppLocal<Random> Source = new(() => new Random(Application.Current.Host.Seed));
#pragma warning restore RS0030

    /// <summary>A number from 0 to 1, both possible.</summary>
    public static float Value => Source.Value.Next(Steps + 1) / (float)Steps;

    /// <summary>A number between the bounds, both possible.</summary>
    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>.</summary>
    /// <returns><paramref name="min"/> when the range is empty.</returns>
    public static int Between(int min, int limit) => limit <= min ? min : Source.Value.Next(min, limit);
}
