using System.Reflection;

namespace NibbleNook.Workbench;

/// <summary>The machine that a <see cref="HeadlessHost"/> pretends to be.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = Translations.BaseLanguage;

    public bool IsDeveloper { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>A folder that outlives the run; without one, a temporary folder is made and deleted.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Content folders that are searched before the game's own.</summary>
    public IReadOnlyList<string> ExtraContent { get; init; } = [];

    /// <summary>Assemblies with components beyond the game's own.</summary>
    public IReadOnlyList<Assembly> ExtraCode { get; init; } = [];
}
