namespace NibbleNook.Workbench.Sounds;

/// <summary>The scores on disk, laid out like the sounds that are made from them.</summary>
public static class ScoreFolder
{
    private const string Name = "scores";
    private const string Instruments = "Instruments.txt";
    private const string Effects = "clips";
    private const string Tunes = "bgms";

    /// <param name="root">The folder that holds the scores' folder.</param>
    /// <exception cref="ContentException">A score or an instrument is wrong.</exception>
    public static IReadOnlyList<Score> Read(string root)
    {
        var folder = Path.Combine(root, Name);
        if (!Directory.Exists(folder))
            throw new RefusalException($"There is no folder '{Name}' here. Run this from the top of the repository.");

        var instruments = InstrumentReader.Read($"{Name}/{Instruments}", File.ReadAllText(Path.Combine(folder, Instruments)));
        return
        [
            .. from path in Directory.GetFiles(folder, "*.score", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            let file = Path.GetRelativePath(folder, path).Replace('\\', '/')
            select ScoreReader.Read(Blank(file), File.ReadAllText(path), instruments),
        ];
    }

    private static Score Blank(string file)
    {
        var source = new Source($"{Name}/{file}");
        return file.Split('/') is [(Effects or Tunes) and var kind, _]
            ? new Score { Source = source, Name = Path.ChangeExtension(file, null), IsTune = kind == Tunes }
            : throw new ContentException(source, $"A score belongs in '{Effects}' or in '{Tunes}'.");
    }
}
