/*
 * Holds the shipped sound files against the scores they were rendered from. One test compares the
 * names that the game asks for with the scores that exist. The other two play each effect and each
 * tune through a TestApp, have Hear compare what comes out with a fresh rendering, and then check
 * loudness, ends and loops.
 */
using NibbleNook.Workbench.Sounds;

namespace NibbleNook.Tests.Workbench.Sounds;

public class ShippedSoundTests
{
    private static readonly IReadOnlyList<Score> Scores = ScoreFolder.Read(AppContext.BaseDirectory);

    [Fact]
    public void Every_sound_that_the_game_asks_for_has_a_score_of_its_own()
    {
        using var app = new TestApp();
        // Names that the test adds by hand because the two enums do not yield them.
        string[] playedByName = ["按钮2", "赚钱", "pacman_coins", "哇哦1", "VO_Uhoh"];

        string[] asked =
        [
            .. Enum.GetValues<AudioManager.BGM>().Select(tune => $"bgms/{AudioManager.GetBGM(tune)?.Name}"),
            .. Enum.GetValues<AudioManager.Clip>().Select(clip => $"clips/{AudioManager.GetClip(clip)?.Name}"),
            .. playedByName.Select(name => $"clips/{name}"),
        ];

        Assert.Distinct(asked);
        // Scores that nothing asks for are allowed. A missing clip yields a bare 'clips/', which
        // has no score to match.
        Assert.Empty(asked.Except(Scores.Select(score => score.Name)));
        Assert.Equal("引导结束", AudioManager.GetClip(AudioManager.Clip.引导结束)!.Name);
    }

    [Fact]
    public void Effects_are_as_their_scores_say_even_in_loudness_and_without_clicks()
    {
        Assert.All(Scores.Where(score => !score.IsTune), score =>
        {
            var (heard, _) = Hear(score, toleratedError: -80, framesMore: 0);

            // Effects may lie 3.1 dB to either side of -21. Tunes are held to within 0.5 of -27,
            // so the loudest tune stays 2.4 dB under the quietest effect.
            Assert.InRange(Meter.Loudness(heard, isTune: false), -24.1, -17.9);
            Assert.All([heard.Channels[0][0], heard.Channels[0][^1]], end => Assert.Equal(0, end, 0.0001));
        });
    }

    [Fact]
    public void Tunes_are_as_their_scores_say_lie_under_the_effects_and_loop_smoothly()
    {
        Parallel.ForEach(Scores.Where(score => score.IsTune), score =>
        {
            // The comparison runs on into the second round, so a frame that is lost or added at the seam fails it.
            var (heard, seam) = Hear(score, toleratedError: -48, framesMore: Frames.In(1));

            Assert.InRange(Frames.ToSeconds(seam), 30, 100);
            Assert.Equal(-27, Meter.Loudness(heard, isTune: true), 0.5);
            Assert.InRange(Meter.Jump(heard, seam), double.NegativeInfinity, -54);
        });
    }

    /// <summary>Plays a shipped file, and holds each tenth of a second of it against a fresh rendering.</summary>
    private static (Recording Heard, int Length) Hear(Score score, double toleratedError, int framesMore)
    {
        using var app = new TestApp();
        var (sound, fresh) = (Content.Load<Sound>($"{Studio.Folder}/{score.Name}"), Performance.Render(score));
        // For a tune this reads past its end, into the second round of the loop.
        var heard = Recording.Of(sound, fresh.Length + framesMore);

        // The fresh rendering is one round long, so the remainder takes the second round back to
        // its beginning.
        var errors = heard.Channels.Zip(fresh.Channels).SelectMany(pair =>
            pair.First.Select((sample, i) => sample - pair.Second[i % fresh.Length]).Chunk(Frames.In(0.1)));
        // Takes the root mean square of each tenth of a second and keeps the worst, since an
        // average over the whole sound would hide a short fault. An error of 0.001 throughout a
        // chunk is -60 dB: enough to fail an effect at -80, but not a tune at -48.
        var worst = Decibels.FromFactor(Math.Sqrt(errors.Max(chunk => chunk.Average(error => error * error))));
        // The stored length may differ by one frame, which leaves room for rounding between
        // seconds and frames.
        Assert.True(
            worst < toleratedError && Math.Abs(Frames.In(sound.Length) - fresh.Length) <= 1,
            $"{score.Source} has changed since it was rendered (by {worst:F0} dB). Run the workbench's 'sounds'.");
        Assert.InRange(heard.Peak, 0, 0.34);
        return (heard, fresh.Length);
    }
}
