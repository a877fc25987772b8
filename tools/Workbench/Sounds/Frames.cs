namespace NibbleNook.Workbench.Sounds;

/// <summary>Converts between seconds and frames. Sounds are made at the mixer's rate, so that it need not resample.</summary>
public static class Frames
{
    public static int In(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static double ToSeconds(int frames) => (double)frames / Mixer.SampleRate;
}
