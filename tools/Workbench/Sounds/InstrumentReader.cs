/*
 * Builds the glossary of instruments that scores look their parts' instruments up in. An
 * 'instrument' line defines an empty instrument, and the lines after it fill in the last one in
 * the glossary, so a description before the first such line is an error. Describe takes what its
 * keyword needs, and Read then refuses whatever is left on the line.
 */
namespace NibbleNook.Workbench.Sounds;

/// <summary>Reads the instruments that all scores share.</summary>
internal static class InstrumentReader
{
    /// <exception cref="ContentException">A line is wrong.</exception>
    public static Glossary<Instrument> Read(string file, string text)
    {
        var instruments = new Glossary<Instrument>("instrument");
        foreach (var line in Statement.Parse(file, text))
        {
            if (line.Keyword == "instrument")
                instruments.Define(line, line.TakeWord("a name"), new Instrument());
            else
                Describe(instruments.All.LastOrDefault() ?? throw line.Fault("This belongs under an 'instrument'."), line);
            line.RefuseRest();
        }

        return instruments;
    }

    /// <summary>
    /// Partials, noises and bands add up over repeated lines, while a repeated bend or vibrato
    /// replaces the one before.
    /// </summary>
    private static void Describe(Instrument instrument, Statement line)
    {
        switch (line.Keyword)
        {
            case "envelope":
                // Anything quicker would click.
                instrument.Attack = line.TakeOption("attack", 0.001, 5) ?? instrument.Attack;
                // An option left out keeps the value the instrument already has, so an 'envelope'
                // line can change one and leave the other.
                instrument.Release = line.TakeOption("release", 0.005, 5) ?? instrument.Release;
                break;
            case "partial":
                instrument.Partials.Add(new(line.TakeNumber(0.25, 40), TakeFade(line)));
                break;
            case "harmonics":
                instrument.Partials.AddRange(TakeHarmonics(line));
                break;
            case "noise":
                instrument.Noises.Add(TakeFade(line));
                break;
            case "band":
                var centre = Sweep.Parse(line.TakeWord("a frequency"), stop => line.ParseNumber(stop, 40, 10000));
                instrument.Bands.Add(new(centre, line.TakeOption("q", 0.3, 30) ?? 1, TakeLevel(line)));
                break;
            case "bend":
                instrument.Bend = (line.TakeNumber(-24, 24), line.TakeOption("time", 0.001, 2) ?? 0.02);
                break;
            case "vibrato":
                instrument.Vibrato = (line.TakeNumber(0, 3), line.TakeOption("rate", 0.1, 40) ?? 5);
                break;
            default:
                throw line.Fault($"An instrument has no '{line.Keyword}'.");
        }
    }

    /// <summary>The overtones of a string or a pipe: the higher, the weaker and the sooner gone.</summary>
    private static IEnumerable<Instrument.Partial> TakeHarmonics(Statement line)
    {
        var count = line.ParseCount(line.TakeWord("a number"), max: 40);
        var (first, slope) = (TakeFade(line), line.TakeOption("slope", -40, 0) ?? -12);
        // With the default slope of -12, the second harmonic is 12 dB below the first and the
        // fourth 24 dB, and their rings shrink to about 0.59 and 0.35 of the first's.
        return Enumerable.Range(1, count).Select(ratio => new Instrument.Partial(
            ratio, new(first.Level * Decibels.ToFactor(slope * Math.Log2(ratio)), first.Ring / Math.Pow(ratio, 0.75))));
    }

    /// <summary>
    /// Without 'ring' the time is infinite, and the division in TakeHarmonics leaves it so.
    /// </summary>
    private static Instrument.Fade TakeFade(Statement line) =>
        new(TakeLevel(line), line.TakeOption("ring", 0.005, 30) ?? double.PositiveInfinity);

    private static double TakeLevel(Statement line) => Decibels.ToFactor(line.TakeOption("gain", -60, 30) ?? 0);
}
