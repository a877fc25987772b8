namespace NibbleNook.Workbench.Sounds;

/// <summary>One note or chord as it is written, with its start and its length in beats.</summary>
internal readonly record struct Note(Part Part, IReadOnlyList<Sweep> Pitches, double Start, double Length, double Level)
{
    public Note Later(double beats) => this with { Start = Start + beats };
}
