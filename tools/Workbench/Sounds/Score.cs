namespace NibbleNook.Workbench.Sounds;

/// <summary>A tune or an effect, with every note in its place.</summary>
public sealed record Score
{
    /// <summary>The score's file.</summary>
    public required Source Source { get; init; }

    /// <summary>Its path among the scores and among the sounds, such as clips/Button.</summary>
    public required string Name { get; init; }

    /// <summary>A tune loops, in stereo; an effect plays once, in mono.</summary>
    public required bool IsTune { get; init; }

    /// <summary>By how many decibels it is gentler than others of its kind.</summary>
    internal double Softer { get; init; }

    /// <summary>Beats to the minute. At 60, a part's steps to the beat are steps to the second.</summary>
    internal double Tempo { get; init; } = 60;

    /// <summary>The share of each beat that its first half takes.</summary>
    internal double Swing { get; init; } = 0.5;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    internal double Room { get; init; }

    internal double Beats { get; init; }

    internal IReadOnlyList<Note> Notes { get; init; } = [];

    internal double SecondsAt(double beat)
    {
        var within = beat % 1;
        var swung = within < 0.5 ? double.Lerp(0, Swing, 2 * within) : double.Lerp(Swing, 1, 2 * within - 1);
        return (beat - within + swung) * 60 / Tempo;
    }
}
