namespace NibbleNook.Workbench.Sounds;

/// <summary>Measures what a listener would notice in a recording.</summary>
public static class Meter
{
    /// <summary>About as long as the ear adds a sound up for.</summary>
    private const double MomentSeconds = 0.2;

    // The weighting of ITU-R BS.1770: deaf to rumble, and 4 dB keener above a kilohertz or two.
    private const double RumbleHertz = 38;
    private const double PresenceHertz = 1682;
    private const double PresenceBoost = 1.585;
    private const double Calibration = -0.691;

    /// <summary>In LUFS, on two speakers: of a whole tune, or of an effect's loudest moment.</summary>
    public static double Loudness(Recording recording, bool isTune)
    {
        var power = WeightedPower(recording);
        var window = isTune ? power.Length : Frames.In(MomentSeconds);
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return Calibration + Decibels.FromFactor(Math.Sqrt(loudest / window));
    }

    /// <summary>How far the wave jumps off its course at a frame, in decibels of full scale.</summary>
    public static double Jump(Recording recording, int frame) => Decibels.FromFactor(
        recording.Channels.Max(wave => Math.Abs(wave[frame] - (2 * wave[frame - 1] - wave[frame - 2]))));

    private static double[] WeightedPower(Recording recording)
    {
        var power = new double[recording.Length];
        var (speakers, middleBoost) = (2 / recording.Channels.Count, Math.Sqrt(PresenceBoost));
        foreach (var channel in recording.Channels)
        {
            var (rumble, presence) = (new Filter(RumbleHertz, sharpness: 0.5), new Filter(PresenceHertz));
            for (var i = 0; i < power.Length; i++)
            {
                var (low, band, high) = presence.Split(rumble.Split(channel[i]).High);
                var weighted = low + middleBoost * band + PresenceBoost * high;
                power[i] += speakers * weighted * weighted;
            }
        }

        return power;
    }
}
