namespace NibbleNook.Workbench;

/// <summary>Photographs the game's screens, each in a fresh run and reached as a player would reach it.</summary>
public static class Shots
{
    private const float SettlingSeconds = 1.2f;

    private static readonly (string Name, string Scene, string[] Clicks)[] All =
    [
        ("Start", "Start", []),
        ("Start-Language", "Start", ["OpenLanguages"]),
        ("Kit", "Kit", []),
    ];

    /// <returns>The errors that were logged, and the labels that overflow.</returns>
    public static IReadOnlyList<string> Take(HeadlessOptions options, string folder, TextWriter output)
    {
        List<string> problems = [];
        foreach (var (name, scene, clicks) in All)
        {
            using var host = new HeadlessHost(options);
            if (Translations.Language != options.Language)
                throw new RefusalException($"--language takes {string.Join(" or ", Translations.Languages)}.");

            Scenes.Load(scene);
            host.Run(SettlingSeconds);
            foreach (var target in clicks)
            {
                host.Click(Scenes.Find(target) ?? throw new RefusalException($"{name}: there is no '{target}' to click."));
                PointerInput.ReportLost();
                host.Run(SettlingSeconds);
            }

            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
            File.WriteAllBytes(path, Screen.CaptureWindow().EncodePng());
            output.WriteLine(path);
            problems.AddRange(host.TakeErrors().Select(error => error.Message)
                .Concat(ContentCheck.Overflows(Scenes.FindComponents<Text>()))
                .Select(problem => $"{name}: {problem}"));
        }

        return problems;
    }
}
