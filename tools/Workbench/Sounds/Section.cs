namespace NibbleNook.Workbench.Sounds;

/// <summary>A passage in which parts play together. It lasts as long as the longest of them.</summary>
/// <param name="model">An earlier section, whose parts play here too unless they are written anew.</param>
internal sealed class Section(Section? model)
{
    private readonly OrderedDictionary<string, Staff> written = [];

    public double Beats => Staves.Select(staff => staff.Value.Beats).DefaultIfEmpty().Max();

    private IEnumerable<KeyValuePair<string, Staff>> Staves => written.UnionBy(model?.Staves ?? [], staff => staff.Key);

    public void Append(Statement line, Part part, Glossary<Sweep[]> chords)
    {
        written.TryAdd(line.Keyword, new Staff(part, chords));
        written[line.Keyword].Append(line);
    }

    /// <param name="inBars">Whether parts keep to whole bars, and the shorter ones repeat.</param>
    public IEnumerable<Note> Notes(bool inBars) =>
        Staves.SelectMany(staff => inBars ? staff.Value.Fill(Beats) : staff.Value.Notes);
}
