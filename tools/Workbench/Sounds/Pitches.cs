using System.Text.RegularExpressions;

namespace NibbleNook.Workbench.Sounds;

/// <summary>Reads the names of notes, in equal temperament.</summary>
internal static partial class Pitches
{
    private const double A4 = 440;
    private const string Semitones = "C D EF G A B";

    /// <summary>Reads a note such as F#4, a slide such as C4>G4, or x for a stroke whose pitch does not matter.</summary>
    public static Sweep Parse(Statement line, string text) => Sweep.Parse(text, name => name == "x" ? A4 : Hertz(line, name));

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    private static double Hertz(Statement line, string name)
    {
        if (!NoteName().IsMatch(name))
            throw line.Fault($"'{name}' is not a note from C1 to B7, such as E4, F#4 or Bb4.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return A4 * Ratio(Semitones.IndexOf(name[0]) - Semitones.IndexOf('A') + accidental + 12 * (name[^1] - '4'));
    }

    [GeneratedRegex("^[A-G][#b]?[1-7]$")]
    private static partial Regex NoteName();
}
