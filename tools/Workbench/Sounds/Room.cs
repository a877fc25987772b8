namespace NibbleNook.Workbench.Sounds;

/// <summary>The reverberation of a small, soft room: echoes that feed one another and grow duller as they die.</summary>
internal static class Room
{
    /// <summary>How long an echo takes to fall by 60 dB.</summary>
    public const double RingSeconds = 1.1;

    /// <summary>The bass stays dry, or it would turn to mud.</summary>
    private const double LowestHertz = 220;

    private const double DullingHertz = 4500;
    private const double Diffusion = 0.6;

    // In frames. They are primes, so that their echoes do not pile up into a pitch.
    private static ReadOnlySpan<int> DiffuserLengths => [149, 233, 379, 557];

    private static ReadOnlySpan<int> EchoLengths => [887, 1049, 1229, 1427, 1621, 1867, 2089, 2341];

    public static void Reverberate(double[] left, double[] right, double amount)
    {
        var diffusers = Array.ConvertAll(DiffuserLengths.ToArray(), length => new Delay(length));
        var echoes = Array.ConvertAll(EchoLengths.ToArray(), length => new Echo(length));
        var (bass, returning) = (new Filter(LowestHertz), new double[echoes.Length]);
        for (var i = 0; i < left.Length; i++)
        {
            var input = bass.Split((left[i] + right[i]) / 2).High * amount / 2;
            foreach (var diffuser in diffusers)
                input = diffuser.Diffuse(input);

            // Taking twice the mean from each (a Householder reflection) spreads the echoes and keeps their energy.
            var spread = 0.0;
            for (var k = 0; k < echoes.Length; k++)
                spread += 2 * (returning[k] = echoes[k].Return()) / echoes.Length;
            for (var k = 0; k < echoes.Length; k++)
            {
                echoes[k].Push(returning[k] - spread + (k < echoes.Length / 2 ? input : -input));
                (k % 2 == 0 ? left : right)[i] += returning[k];
            }
        }
    }

    private class Delay(int length)
    {
        private readonly double[] samples = new double[length];
        private int position;

        protected double Oldest => samples[position];

        public void Push(double sample)
        {
            samples[position] = sample;
            position = position + 1 < samples.Length ? position + 1 : 0;
        }

        /// <summary>Smears a sample in time without colouring it.</summary>
        public double Diffuse(double sample)
        {
            var (delayed, fed) = (Oldest, sample + Diffusion * Oldest);
            Push(fed);
            return delayed - Diffusion * fed;
        }
    }

    private sealed class Echo(int length) : Delay(length)
    {
        private readonly double loss = Decibels.ToFactor(-60 * Frames.ToSeconds(length) / RingSeconds);
        private readonly Filter dulling = new(DullingHertz, sharpness: 0.5);

        public double Return() => loss * dulling.Split(Oldest).Low;
    }
}
