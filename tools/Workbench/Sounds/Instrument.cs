namespace NibbleNook.Workbench.Sounds;

/// <summary>A way of sounding: sine waves and noise, heard through bands if it has any. Times are in seconds.</summary>
internal sealed class Instrument
{
    public List<Partial> Partials { get; } = [];

    public List<Fade> Noises { get; } = [];

    public List<Band> Bands { get; } = [];

    public double Attack { get; set; } = 0.004;

    /// <summary>How long it takes to fall silent once the note's written length is over.</summary>
    public double Release { get; set; } = 0.1;

    /// <summary>How far from its pitch a note starts, and how soon it is most of the way there.</summary>
    public (double Semitones, double Time) Bend { get; set; } = (0, 1);

    public (double Semitones, double Hertz) Vibrato { get; set; }

    /// <summary>A level that dies away by 60 dB within <paramref name="Ring"/>, which is infinite for one that holds.</summary>
    public readonly record struct Fade(double Level, double Ring);

    /// <summary>A sine wave at a multiple of the note's frequency.</summary>
    public readonly record struct Partial(double Ratio, Fade Fade);

    /// <summary>A resonance, such as that of a hollow block or of a vowel.</summary>
    public readonly record struct Band(Sweep Centre, double Sharpness, double Level);
}
