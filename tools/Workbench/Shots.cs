namespace NibbleNook.Workbench;

/// <summary>Photographs the game's screens, each in a fresh run and reached as a player would reach it.</summary>
public static class Shots
{
    private const float SettlingSeconds = 1.2f;
    private const int FramesIntoLoading = 4;

    private static readonly (string Name, Action<HeadlessHost> Reach)[] All =
    [
        ("Start", Load),
        ("Main", host => Play(host)),
        ("Main-Language", host => Play(host, "OpenLanguages")),
        ("Kit", HoldAButtonOfTheKit),
        ("Drawing", host => Open(host, "Drawing")),
    ];

    /// <returns>The errors that were logged, and the labels that overflow.</returns>
    public static IReadOnlyList<string> Take(HeadlessOptions options, string folder, TextWriter output)
    {
        List<string> problems = [];
        foreach (var (name, reach) in All)
        {
            using var host = new HeadlessHost(options);
            if (Translations.Language != options.Language)
                throw new RefusalException($"--language takes {string.Join(" or ", Translations.Languages)}.");

            reach(host);
            output.WriteLine(Save(Screen.CaptureWindow(), folder, name));
            problems.AddRange(host.TakeErrors().Select(error => error.Message)
                .Concat(ContentCheck.Overflows(Scenes.FindComponents<Text>()))
                .Select(problem => $"{name}: {problem}"));
        }

        return problems;
    }

    /// <returns>The PNG file's full path.</returns>
    internal static string Save(Texture2D picture, string folder, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }

    private static void Load(HeadlessHost host)
    {
        Scenes.Load(Setup.Current.StartScene);
        host.Step(FramesIntoLoading);
    }

    private static void Open(HeadlessHost host, string scene)
    {
        Scenes.Load(scene);
        host.Run(SettlingSeconds);
    }

    private static void HoldAButtonOfTheKit(HeadlessHost host)
    {
        Open(host, "Kit");
        var button = HeadlessHost.PointOn(Scenes.Find("Pressed")!);
        host.Drag(button, button, frames: 15, release: false);
    }

    private static void Play(HeadlessHost host, params string[] clicks)
    {
        if (!host.StartGame())
            throw new RefusalException("The game does not get going. Try check.");

        host.Run(SettlingSeconds);
        foreach (var target in clicks)
        {
            host.Click(Scenes.Find(target) ?? throw new RefusalException($"There is no '{target}' to click."));
            PointerInput.ReportLost();
            host.Run(SettlingSeconds);
        }
    }
}
