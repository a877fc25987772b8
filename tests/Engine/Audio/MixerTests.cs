/*
 * Checks the mixer by its output: sounds are started, a stretch of time is rendered through
 * Listen, and the samples are compared with sums worked out by hand. Each call of Listen moves
 * playback on, so the order and length of the calls are part of every expectation.
 */
namespace NibbleNook.Tests.Engine.Audio;

public class MixerTests
{
    [Fact]
    public void Effects_overlap_at_their_volumes_and_end()
    {
        using var folder = new TempFolder();
        // 2205 samples at 22050 a second last 0.1 seconds, and 16384 of 32768 is a level of 0.5.
        File.WriteAllBytes(folder["Hum.wav"], Wav(rate: 22050, [.. Enumerable.Repeat((short)16384, 2205)]));
        using var app = new TestApp(new HeadlessOptions { ExtraContent = [folder.Path] });
        var hum = Content.Load<Sound>("Hum");

        Mixer.PlayOnce(hum);
        Assert.Equal(0.5f, Listen(0.05f)[^1]);
        // The second hum starts at 0.05 seconds. At 0.09 both sound, 0.5 + 0.25; at 0.13 the first
        // is over and 0.25 remains; at 0.17 there is silence.
        Mixer.PlayOnce(hum, volume: 0.5f);
        Assert.Equal(0.75f, Listen(0.04f)[^1]);
        Assert.Equal(0.25f, Listen(0.04f)[^1]);
        Assert.Equal(0, Listen(0.04f)[^1]);

        // With nobody listening, effects must not pile up; and however many there are, the sum stays in range.
        for (var i = 0; i < 1000; i++)
            Mixer.PlayOnce(hum, volume: 0.01f);
        // Each effect adds 0.5 * 0.01 = 0.005, so all thousand would give 5; the range admits
        // about 10 to 40 of them.
        Assert.InRange(Listen(0.01f)[^1], 0.05f, 0.2f);
        Mixer.PlayOnce(hum, volume: 9);
        // Unlimited, this effect alone would reach 9 * 0.5 = 4.5.
        Assert.Equal(1, Listen(0.01f)[^1]);
    }

    [Fact]
    public void Music_loops_without_a_gap_and_obeys_its_source()
    {
        using var app = new TestApp(new HeadlessOptions { ExtraContent = [TestApp.Fixtures] });
        var source = new SceneObject().AddComponent<SoundSource>();
        (source.Sound, source.Loop) = (Content.Load<Sound>("Tone"), true);

        source.Play();
        // One second is four passes of the tone. 440 * 0.25 = 110 whole waves fit in a pass, so an
        // unbroken sine is expected across the seams.
        var heard = Listen(1);
        Assert.Equal(0.25f, source.Sound.Length);
        Assert.All(heard.Index().Where(sample => sample.Index % 50 == 0), sample =>
            Assert.Equal(0.5f * MathF.Sin(MathF.Tau * 440 * sample.Index / Mixer.SampleRate), sample.Item, 0.06f));

        source.Volume = 0.5f;
        Assert.Equal(0.25f, Listen(0.1f).Max(), 0.03f);
        source.SetPaused(true);
        Assert.Equal(0, Listen(0.1f).Max());
        source.SetPaused(false);
        Assert.NotEqual(0, Listen(0.1f).Max());
        source.SceneObject.DestroyNow();
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Theory]
    [InlineData("Noise.wav", "RIFF....WAVEfmt cut off")]
    [InlineData("Noise.ogg", "Not a sound at all")]
    public void A_broken_sound_is_reported(string name, string bytes)
    {
        using var app = new TestApp((name, bytes));

        var problem = Assert.Throws<ContentException>(() => Content.Load<Sound>("Noise"));

        Assert.StartsWith(name, problem.Message, StringComparison.Ordinal);
    }

    /// <returns>The left channel.</returns>
    private static float[] Listen(float seconds) => [.. TestApp.Listen(seconds).Where((_, index) => index % 2 == 0)];

    /// <summary>
    /// Builds a mono 16-bit PCM file: the 2 * rate is bytes per second, and 36 is the header that
    /// follows the size field. For 2205 samples the sizes are 4410 and 4446.
    /// </summary>
    private static byte[] Wav(int rate, short[] samples) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(36 + 2 * samples.Length), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(2 * rate), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(2 * samples.Length), .. samples.SelectMany(BitConverter.GetBytes),
    ];
}
