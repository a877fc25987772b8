namespace NibbleNook.Workbench.Sounds;

/// <summary>Plays a score through and brings it to the loudness of its kind. The same score gives the same samples.</summary>
public static class Performance
{
    // In LUFS. The game plays both kinds at full volume, so the balance between them is set here.
    private const double EffectLoudness = -18;
    private const double TuneLoudness = -27;

    /// <summary>A tune and two effects fit into the mixer even if their peaks fall on the same frame.</summary>
    private const double HighestPeak = 1.0 / 3;

    /// <summary>By how many decibels a tune's notes stray from their level, as a player's do.</summary>
    private const double Unevenness = 1;

    /// <summary>An effect is over when it has fallen this many decibels below its peak.</summary>
    private const double TailDepth = 54;

    private const double ClosingSeconds = 0.02;

    /// <exception cref="ContentException">The score makes no sound.</exception>
    public static Recording Render(Score score)
    {
        var (left, right) = PlayNotes(score);
        if (new Recording(left, right).Peak == 0)
            throw new ContentException(score.Source, "It makes no sound.");
        if (score.Room > 0)
            Room.Reverberate(left, right, score.Room);

        var length = Frames.In(score.SecondsAt(score.Beats));
        var recording = score.IsTune
            ? new Recording(Wrap(left, length), Wrap(right, length))
            : new Recording(Trim([.. left.Zip(right, (one, other) => one + other)]));
        var wanted = (score.IsTune ? TuneLoudness : EffectLoudness) - score.Softer;
        var factor = Decibels.ToFactor(wanted - Meter.Loudness(recording, score.IsTune));
        return recording.Scaled(Math.Min(factor, HighestPeak / recording.Peak));
    }

    private static (double[] Left, double[] Right) PlayNotes(Score score)
    {
        var overhang = score.Notes.Select(note => note.Part.Strum * note.Pitches.Count + note.Part.Instrument.Release);
        var length = Frames.In(score.SecondsAt(score.Beats) + overhang.DefaultIfEmpty().Max() + 2 * Room.RingSeconds);
        var (left, right, touch) = (new double[length], new double[length], new Random(Seed: 1));

        // Most notes of a tune come round many times.
        Dictionary<(Instrument, Sweep, int), double[]> played = [];
        foreach (var (part, pitches, beat, beats, written) in score.Notes)
        {
            var start = score.SecondsAt(beat);
            var held = Frames.In(score.SecondsAt(beat + beats) - start);
            var level = part.Level * written * Decibels.ToFactor(score.IsTune ? Unevenness * (2 * touch.NextDouble() - 1) : 0);
            var (toRight, toLeft) = Math.SinCos((part.Pan + 1) * Math.PI / 4);
            foreach (var (index, pitch) in pitches.Index())
            {
                if (!played.TryGetValue((part.Instrument, pitch, held), out var samples))
                    played[(part.Instrument, pitch, held)] = samples = Synthesiser.Play(part.Instrument, pitch, held);
                var frame = Frames.In(start + index * part.Strum);
                Add(left.AsSpan(frame), samples, level * toLeft);
                Add(right.AsSpan(frame), samples, level * toRight);
            }
        }

        return (left, right);
    }

    private static void Add(Span<double> channel, ReadOnlySpan<double> samples, double level)
    {
        for (var i = 0; i < samples.Length; i++)
            channel[i] += level * samples[i];
    }

    /// <summary>What rings on past the end is heard over the beginning, as it would be if the players went round again.</summary>
    private static double[] Wrap(double[] channel, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    }

    private static double[] Trim(double[] channel)
    {
        var floor = channel.Max(Math.Abs) * Decibels.ToFactor(-TailDepth);
        var (lastHeard, closing) = (Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor), Frames.In(ClosingSeconds));
        var kept = channel[..Math.Min(channel.Length, lastHeard + closing)];
        Ramp.Out(kept, closing);
        return kept;
    }
}
