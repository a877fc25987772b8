namespace NibbleNook.Workbench.Sounds;

/// <summary>A two-pole filter. It is of the state-variable kind, which stays stable while its frequency slides.</summary>
internal sealed class Filter
{
    /// <summary>The sharpness that neither rings nor sags.</summary>
    private const double Flat = 0.7071;

    private readonly double damping;
    private double gain;
    private double scale;
    private double first;
    private double second;

    public Filter(double hertz, double sharpness = Flat)
    {
        damping = 1 / sharpness;
        Tune(hertz);
    }

    public void Tune(double hertz)
    {
        gain = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
        scale = 1 / (1 + gain * (gain + damping));
    }

    /// <returns>What of the next sample lies below, about and above the frequency. The three add up to it.</returns>
    public (double Low, double Band, double High) Split(double sample)
    {
        var high = (sample - (gain + damping) * first - second) * scale;
        var band = gain * high + first;
        var low = gain * band + second;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, damping * band, high);
    }
}
