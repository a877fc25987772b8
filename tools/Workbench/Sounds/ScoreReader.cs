/*
 * Turns a blank score and the lines of its text into a finished score. A line either changes a
 * setting, defines a part, chord or section, or has a part's name as its keyword and adds notes to
 * the current section. Names are looked up as each line is read, so a definition has to stand
 * above the lines that use it. Finish runs after the last line and lays the sections end to end. A
 * reader gathers the state of a single score, so the static Read makes a new one each time.
 */
namespace NibbleNook.Workbench.Sounds;

/// <summary>Reads the text of one score, as docs/content.md describes it.</summary>
internal sealed class ScoreReader
{
    private const int LongestSeconds = 600;

    private readonly Glossary<Instrument> instruments;
    private readonly Glossary<Part> parts = new("part");
    private readonly Glossary<Sweep[]> chords = new("chord");
    private readonly Glossary<Section> sections = new("section");

    // The notes before the first 'section', which in an effect are usually all of them.
    private readonly Section opening = new(model: null);
    private Score score;

    private ScoreReader(Score blank, Glossary<Instrument> instruments) => (score, this.instruments) = (blank, instruments);

    /// <returns><paramref name="blank"/> with what the text says.</returns>
    /// <exception cref="ContentException">The score is wrong.</exception>
    public static Score Read(Score blank, string text, Glossary<Instrument> instruments)
    {
        var reader = new ScoreReader(blank, instruments);
        foreach (var line in Statement.Parse(blank.Source.File, text))
        {
            reader.Read(line);
            line.RefuseRest();
        }

        return reader.Finish();
    }

    private void Read(Statement line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                score = score with { Tempo = line.TakeNumber(20, 300) };
                break;
            case "swing":
                score = score with { Swing = line.TakeNumber(0.5, 0.75) };
                break;
            case "room":
                score = score with { Room = line.TakeNumber(0, 1) };
                break;
            case "softer":
                score = score with { Softer = line.TakeNumber(0, 6) };
                break;
            case "part":
                // Arguments are evaluated from left to right, so the name is taken first and
                // TakePart finds the instrument as the next word.
                parts.Define(line, TakePartName(line), TakePart(line));
                break;
            case "chord":
                var name = line.TakeWord("a name");
                chords.Define(line, name, [.. line.TakeRest("notes").Select(note => Pitches.Parse(line, note))]);
                break;
            case "section":
                // The model is looked up before the new section is defined, so a section cannot be
                // its own model.
                var model = line.TakeOption("like") is { } earlier ? sections.Find(line, earlier) : null;
                sections.Define(line, line.TakeWord("a name"), new Section(model));
                break;
            // Notes go to the section defined last, or to the opening as long as there is none.
            default:
                (sections.All.LastOrDefault() ?? opening).Append(line, parts.Find(line, line.Keyword), chords);
                break;
        }
    }

    private static string TakePartName(Statement line) => line.TakeWord("a name") switch
    {
        ("tempo" or "swing" or "room" or "softer" or "part" or "chord" or "section") and var keyword =>
            throw line.Fault($"'{keyword}' is a keyword, so no line could give notes to a part of that name."),
        var name => name,
    };

    private Part TakePart(Statement line) => new(
        instruments.Find(line, line.TakeWord("an instrument")),
        StepsPerBeat: line.ParseCount(line.TakeOption("steps") ?? "2", max: 100),
        Level: Decibels.ToFactor(line.TakeOption("gain", -60, 30) ?? 0),
        Pan: line.TakeOption("pan", -1, 1) ?? 0,
        Strum: line.TakeOption("strum", 0, 0.5) ?? 0);

    private Score Finish()
    {
        List<Note> notes = [];
        var beats = 0.0;
        foreach (var section in sections.All.Prepend(opening))
        {
            // AddRange runs the query at once, while beats is still this section's start. Sections
            // of 16 and 8 beats start at 0 and 16 and bring the total to 24.
            notes.AddRange(section.Notes(inBars: score.IsTune).Select(note => note.Later(beats)));
            beats += section.Beats;
        }

        // Tempo and swing can change on any line, so the length in seconds is known only here. At
        // the default tempo, 600 beats just pass.
        if (score.SecondsAt(beats) > LongestSeconds)
            throw new ContentException(score.Source, $"It lasts longer than {LongestSeconds} seconds.");
        return score with { Notes = notes, Beats = beats };
    }
}
