namespace NibbleNook.Workbench.Sounds;

/// <summary>The samples of a sound, from -1 to 1, in one channel or in a left and a right one.</summary>
public sealed class Recording(params double[][] channels)
{
    public IReadOnlyList<double[]> Channels => channels;

    /// <summary>In frames.</summary>
    public int Length => channels[0].Length;

    public double Peak => channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    /// <summary>What the speakers get when the engine plays a sound, over and over. It needs a silent application.</summary>
    public static Recording Of(Sound sound, int frames)
    {
        var source = new SceneObject().AddComponent<SoundSource>();
        (source.Sound, source.Loop) = (sound, true);
        source.Play();
        var samples = new float[2 * frames];
        Mixer.Current.Read(samples);
        source.SceneObject.DestroyNow();

        var (left, right) = (new double[frames], new double[frames]);
        for (var i = 0; i < frames; i++)
            (left[i], right[i]) = (samples[2 * i], samples[2 * i + 1]);
        return new Recording(left, right);
    }

    public Recording Scaled(double factor) =>
        new([.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * factor))]);
}
