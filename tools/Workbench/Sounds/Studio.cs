namespace NibbleNook.Workbench.Sounds;

/// <summary>Renders the scores into the game's sound files, and measures each as the engine plays it.</summary>
public static class Studio
{
    /// <summary>Where the sounds are in the content.</summary>
    public const string Folder = "AudioClips";

    /// <param name="root">The folder that holds the scores and the content.</param>
    /// <param name="only">How the names of the scores to render begin, such as clips or bgms/Normal.</param>
    /// <param name="output">Takes a line of figures for each sound.</param>
    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Render(string root, string only, TextWriter output)
    {
        var scores = ScoreFolder.Read(root).Where(score => score.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (scores.Count == 0)
            throw new RefusalException($"No score's name begins with '{only}'.");

        // All are made before any is written, so that a failure leaves the sounds as they were.
        var takes = scores.ConvertAll(Record);
        using var host = new HeadlessHost(new HeadlessOptions());
        foreach (var take in takes)
        {
            Disk.ReplaceAtomically(Path.Combine(root, "content", Folder, take.File), take.Bytes);
            output.WriteLine(Measure(take));
        }

        return [.. host.TakeErrors().Select(error => error.Message)];
    }

    private static Take Record(Score score)
    {
        var recording = Performance.Render(score);
        return score.IsTune
            ? new Take(score.Name + ".ogg", SoundFormat.OggVorbis, OggEncoder.Encode(recording), recording.Length)
            : new Take(score.Name + ".wav", SoundFormat.Wav, WavEncoder.Encode(recording), recording.Length);
    }

    private static string Measure(Take take)
    {
        var isTune = take.Format == SoundFormat.OggVorbis;
        var heard = Recording.Of(Sound.Decode(take.File, take.Bytes, take.Format), take.Length + 1);
        var (peak, loudness) = (Decibels.FromFactor(heard.Peak), Meter.Loudness(heard, isTune));
        var seam = isTune ? $"  seam {Meter.Jump(heard, take.Length):F0} dB" : "";

        // The name comes last because Chinese ones would push the columns out of line.
        return $"{Frames.ToSeconds(take.Length),6:F2} s  peak {peak:F1} dB  loudness {loudness:F1} LUFS  {take.File}{seam}";
    }

    private sealed record Take(string File, SoundFormat Format, byte[] Bytes, int Length);
}
