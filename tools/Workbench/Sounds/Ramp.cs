namespace NibbleNook.Workbench.Sounds;

/// <summary>Eases samples out of silence and into it, without the corners that are heard as clicks.</summary>
internal static class Ramp
{
    public static void In(Span<double> samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
            samples[i] *= Rise(i, length);
    }

    public static void Out(Span<double> samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
            samples[^(i + 1)] *= Rise(i, length);
    }

    private static double Rise(int frame, int length) => (1 - Math.Cos(Math.PI * frame / length)) / 2;
}
