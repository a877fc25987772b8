namespace NibbleNook.Workbench.Sounds;

/// <summary>One player in a score.</summary>
/// <param name="Instrument">What it plays.</param>
/// <param name="StepsPerBeat">The unit in which its notes' lengths are written.</param>
/// <param name="Level">The factor on all its notes.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Strum">The seconds from each note of a chord to the next.</param>
internal sealed record Part(Instrument Instrument, int StepsPerBeat, double Level, double Pan, double Strum);
