/*
 * Builds a note by summing decaying sine partials and then noise into one buffer. The partials
 * share one phase track, so it is worked out before them. If the instrument has bands, their
 * output replaces the mix. The attack and release ramps come last, so they shape the resonated
 * sound too.
 */
namespace NibbleNook.Workbench.Sounds;

/// <summary>Makes the samples of a single note.</summary>
internal static class Synthesiser
{
    /// <summary>Overtones and noise fade out towards this frequency, which keeps sounds soft and far from aliasing.</summary>
    private const double Ceiling = 9000;

    private const double Inaudible = 1e-5;

    /// <summary>A player lets a note settle before making it waver.</summary>
    private const double VibratoOnsetSeconds = 0.35;

    /// <param name="instrument">What plays it.</param>
    /// <param name="pitch">Its frequency.</param>
    /// <param name="held">Its written length in frames; the instrument's release comes on top.</param>
    public static double[] Play(Instrument instrument, Sweep pitch, int held)
    {
        var samples = new double[held + Frames.In(instrument.Release)];
        var phases = Phases(instrument, pitch, held, samples.Length);
        foreach (var (ratio, fade) in instrument.Partials)
            Add(samples, fade with { Level = fade.Level * Softening(ratio * pitch.Highest) }, i => Math.Sin(ratio * phases[i]));
        // The written length is the seed, so equal notes get equal noise. The fades draw from this
        // one generator in turn, so their order matters.
        var hiss = new Random(Seed: held);
        foreach (var fade in instrument.Noises)
            AddNoise(samples, fade, hiss);
        if (instrument.Bands.Count > 0)
            samples = Resonate(samples, instrument.Bands, held);

        Ramp.In(samples, Frames.In(instrument.Attack));
        Ramp.Out(samples, samples.Length - held);
        return samples;
    }

    /// <summary>
    /// Sums a small step for each frame, so the wave stays continuous while the pitch slides, bends
    /// or wavers.
    /// </summary>
    private static double[] Phases(Instrument instrument, Sweep pitch, int held, int length)
    {
        var (bend, vibrato, phases) = (instrument.Bend, instrument.Vibrato, new double[length]);
        var isSteady = bend.Semitones == 0 && vibrato.Semitones == 0;
        for (var i = 1; i < length; i++)
        {
            // Progress passes 1 during the release, where the sweep holds its last stop.
            var hertz = pitch.At((double)i / held) * (isSteady ? 1 : Pitches.Ratio(SemitonesOff(Frames.ToSeconds(i))));
            phases[i] = phases[i - 1] + Math.Tau * hertz / Mixer.SampleRate;
        }

        return phases;

        double SemitonesOff(double time) => bend.Semitones * Math.Exp(-time / bend.Time)
            + vibrato.Semitones * Math.Min(1, time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * vibrato.Hertz * time);
    }

    /// <summary>
    /// Gives 1 up to 4500 Hz, about 0.5 at 6364 Hz and 0 from 9000 Hz.
    /// </summary>
    private static double Softening(double hertz) => Math.Clamp(Math.Log2(Ceiling / hertz), 0, 1);

    private static void AddNoise(double[] samples, Instrument.Fade fade, Random hiss)
    {
        var top = new Filter(Ceiling / 2);
        Add(samples, fade, _ => top.Split(2 * hiss.NextDouble() - 1).Low);
    }

    private static void Add(double[] samples, Instrument.Fade fade, Func<int, double> wave)
    {
        // Spreads a 60 dB fall over the frames of the ring as one constant factor per frame.
        var (level, decay) = (fade.Level, Decibels.ToFactor(-60 / (fade.Ring * Mixer.SampleRate)));
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
            samples[i] += level * wave(i);
    }

    /// <summary>
    /// Returns only the sum of the bands; the unfiltered input is not mixed back in.
    /// </summary>
    private static double[] Resonate(double[] samples, List<Instrument.Band> bands, int held)
    {
        var heard = new double[samples.Length];
        foreach (var (centre, sharpness, level) in bands)
        {
            var filter = new Filter(centre.At(0), sharpness);
            for (var i = 0; i < samples.Length; i++)
            {
                // Retunes for each sample because the centre may slide, while the one filter
                // carries on through the note.
                filter.Tune(centre.At((double)i / held));
                heard[i] += level * filter.Split(samples[i]).Band;
            }
        }

        return heard;
    }
}
