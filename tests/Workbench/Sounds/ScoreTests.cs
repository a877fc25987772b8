/*
 * Tests the way from a written score to sound. Broken scores must stop the rendering with a
 * message that names file and line. Good ones are rendered into a content folder, loaded by the
 * game's own engine and measured in the samples that come out. The last test renders a looping
 * tune directly and looks at the seam between its end and its beginning.
 */
using NibbleNook.Workbench.Sounds;

namespace NibbleNook.Tests.Workbench.Sounds;

public class ScoreTests
{
    private const string Instruments = "instrument sine\n envelope attack=0.002 release=0.01\n partial 1\n";
    private const string Beep = "part p sine\np A4";

    [Theory]
    [InlineData("clips/X.score", "part p kazoo", "(1): There is no instrument 'kazoo'.")]
    [InlineData("clips/X.score", "# A remark.\n\npart p sine gian=3", "(3): 'gian=3' is not understood.")]
    [InlineData("clips/X.score", "tempo NaN", "(1): 'NaN' is not a number from 20 to 300.")]
    [InlineData("clips/X.score", "part p sine\npart p sine", "(2): The part 'p' is defined twice.")]
    [InlineData("clips/X.score", "part room sine", "(1): 'room' is a keyword")]
    [InlineData("clips/X.score", "part p sine\np C4 H4", "(2): 'H4' is not a note")]
    [InlineData("clips/X.score", "part p sine\np C4:0", "(2): '0' is not a whole number")]
    [InlineData("clips/X.score", "part p sine\np [Am]", "(2): There is no chord 'Am'.")]
    [InlineData("clips/X.score", "part p sine\np .:4", ": It makes no sound.")]
    [InlineData("clips/X.score", "part p sine steps=1\np C4:250 C4:250 C4:250", ": It lasts longer than")]
    [InlineData("tunes/X.score", Beep, ": A score belongs in")]
    [InlineData("bgms/X.score", "part p sine\np C4:8 |\np C4:7 | C4:9 |", "(3): A bar ends 7 of 8 steps into")]
    [InlineData("bgms/X.score", "part p sine\npart q sine\np C4:16\nq C4:24", "(3): 2 bars do not go into the section's 3.")]
    [InlineData("Instruments.txt", "partial 1", "(1): This belongs under an 'instrument'.")]
    [InlineData("Instruments.txt", Instruments + " envelope attack=0", "(4): '0' is not a number from 0.001")]
    public void A_broken_score_is_named_with_its_line_and_no_sound_is_replaced(string file, string text, string problem)
    {
        // Stands in for a sound rendered earlier. Its score is valid, so it would be overwritten
        // if rendering wrote any sound before it had found the fault in another score.
        const string Earlier = "content/AudioClips/clips/A.wav";
        // Files are written in order, so a case that is itself about Instruments.txt overwrites
        // the good one written first.
        using var root = new TempFolder(
            ("scores/Instruments.txt", Instruments), ("scores/clips/A.score", Beep), (Earlier, "old"), ($"scores/{file}", text));

        var fault = Assert.Throws<ContentException>(() => Studio.Render(root.Path, only: "", TextWriter.Null));

        Assert.StartsWith($"scores/{file}{problem}", fault.Message, StringComparison.Ordinal);
        Assert.Equal("old", File.ReadAllText(root[Earlier]));
    }

    /// <summary>
    /// A step lasts 0.5 s unless the tempo says otherwise; at 120 it is 0.25 s, so three steps of
    /// rest put F#5 at 0.75 s. A swing of 0.7 gives the first step of each pair 0.7 of their
    /// second. Section B repeats the one-second rest of A, so C begins at 2 s. The '#' within F#5
    /// is a sharp, the one after a space starts a remark.
    /// </summary>
    [Theory]
    [InlineData("p . A4", 0.5, 1, 440)]
    [InlineData("tempo 120\np .:3 F#5:2 # C4", 0.75, 1.25, 739.99)]
    [InlineData("swing 0.7\np . Bb2:3", 0.7, 2, 116.54)]
    [InlineData("section A\np .:2\nsection B like=A\nsection C\np C7", 2, 2.5, 2093)]
    public void A_note_reaches_the_speakers_at_its_time_and_pitch(string lines, double start, double end, double hertz)
    {
        using var root = new TempFolder(
            ("scores/Instruments.txt", Instruments), ("scores/clips/A.score", $"part p sine\n{lines}"));
        Assert.Empty(Studio.Render(root.Path, only: "clips", TextWriter.Null));
        using var app = new TestApp(new HeadlessOptions { ExtraContent = [root["content"]] });
        var sound = Content.Load<Sound>("AudioClips/clips/A");

        var wave = Recording.Of(sound, Frames.In(sound.Length)).Channels[0];

        // Finds where the wave rises through zero, from 10 ms after the note's start, when the
        // attack of 2 ms is over, to its end.
        var rises = Enumerable.Range(Frames.In(start + 0.01), Frames.In(end - start - 0.01))
            .Where(i => wave[i] < 0 && wave[i + 1] >= 0).ToList();
        // A number of rises encloses one period fewer. The pitch may be off by a thousandth, 0.44
        // Hz at 440 Hz.
        Assert.Equal(hertz, (rises.Count - 1) / Frames.ToSeconds(rises[^1] - rises[0]), hertz / 1000);
        Assert.Equal(start, Frames.ToSeconds(Array.FindIndex(wave, sample => sample != 0)), 0.001);
        // The instrument's release of 0.01 s sounds on after the note's written end.
        Assert.Equal(end + 0.01, Frames.ToSeconds(Array.FindLastIndex(wave, sample => sample != 0)), 0.001);
    }

    [Fact]
    public void A_tunes_last_note_rings_on_over_its_beginning()
    {
        // At tempo 240 a step is 0.125 s, so the bar of eight lasts one second. F4 fills only its
        // last step, and its release of half a second has to go on past the end.
        using var root = new TempFolder(
            ("scores/Instruments.txt", Instruments + " envelope release=0.5"),
            ("scores/bgms/A.score", "tempo 240\nroom 0.3\npart p sine\np .:7 F4 |"));

        var tune = Performance.Render(ScoreFolder.Read(root.Path).Single());

        // Two rounds end to end turn the seam into an ordinary place within a recording, where a
        // jump can be measured.
        var twice = new Recording([.. tune.Channels.Select(channel => channel.Concat(channel).ToArray())]);
        Assert.Equal(Mixer.SampleRate, tune.Length);
        // The score rests here, so sound this loud so early can only be the last note's ringing,
        // carried over to the start.
        Assert.InRange(tune.Channels[0][..500].Max(), tune.Peak / 2, tune.Peak);
        Assert.InRange(Meter.Jump(twice, tune.Length), double.NegativeInfinity, -60);
    }
}
