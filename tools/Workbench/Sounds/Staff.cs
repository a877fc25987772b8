/*
 * Gathers one part's notes as its lines are read. The running count of steps is both the length so
 * far and the start of the next note, counted from the section's beginning. Fill repeats the
 * result to cover a longer section.
 */
namespace NibbleNook.Workbench.Sounds;

/// <summary>What one part plays in one section, gathered from the lines that bear its name.</summary>
internal sealed class Staff(Part part, Glossary<Sweep[]> chords)
{
    private const int BeatsPerBar = 4;
    private const int MostSteps = 256;

    private readonly List<Note> notes = [];
    /// <summary>
    /// A factor, where 1 equals 'mf'. A dynamic replaces it, and it holds over later lines of this
    /// staff too.
    /// </summary>
    private double level = 1;
    private int steps;
    /// <summary>
    /// The latest line appended, which errors about bars point to.
    /// </summary>
    private Source end;

    public double Beats => ToBeats(steps);

    public IReadOnlyList<Note> Notes => notes;

    private int StepsPerBar => BeatsPerBar * part.StepsPerBeat;

    public void Append(Statement line)
    {
        end = line.Source;
        foreach (var word in line.TakeRest("notes"))
        {
            if (word == "|")
                CheckBar();
            else if (Dynamic(word) is { } decibels)
                level = Decibels.ToFactor(decibels);
            else
                AppendNote(line, word);
        }
    }

    /// <summary>The notes over and over, so that a bar of rhythm can go with a whole melody.</summary>
    public IEnumerable<Note> Fill(double beats)
    {
        // Whole bars are checked first, so Beats is a multiple of 4 below. In a section of 16
        // beats, a staff of 4 plays four times, while one of 12 is refused.
        CheckBar();
        if (steps == 0 || beats % Beats != 0)
            throw new ContentException(end, $"{Beats / BeatsPerBar} bars do not go into the section's {beats / BeatsPerBar}.");
        return Enumerable.Range(0, (int)(beats / Beats)).SelectMany(turn => notes.Select(note => note.Later(turn * Beats)));
    }

    private static double? Dynamic(string word) => word switch
    {
        "pp" => -11,
        "p" => -7,
        "mp" => -3,
        "mf" => 0,
        "f" => 2.5,
        _ => null,
    };

    private void AppendNote(Statement line, string word)
    {
        var fields = word.Split(':', 2);
        var length = fields is [_, var count] ? line.ParseCount(count, MostSteps) : 1;
        Sweep[] pitches = fields[0] switch
        {
            "." => [],
            ['[', .. var chord, ']'] => chords.Find(line, chord),
            var names => [.. names.Split('+').Select(name => Pitches.Parse(line, name))],
        };
        if (pitches.Length > 0)
            notes.Add(new Note(part, pitches, Beats, ToBeats(length), level));
        // This comes after the note is made, because Beats is its start. A rest only moves the
        // count. At 2 steps to the beat, 'E4:3' after 3 steps starts at beat 1.5 and lasts 1.5.
        steps += length;
    }

    private void CheckBar()
    {
        var (bars, over) = Math.DivRem(steps, StepsPerBar);
        if (over != 0)
            throw new ContentException(end, $"A bar ends {over} of {StepsPerBar} steps into the section's bar {bars + 1}.");
    }

    private double ToBeats(int count) => (double)count / part.StepsPerBeat;
}
