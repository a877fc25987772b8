namespace NibbleNook.Workbench;

/// <summary>Photographs the game's screens, each in a fresh run and reached as a player would reach it.</summary>
public static partial class Shots
{
    /// <summary>Takes the pictures whose names begin with <paramref name="only"/>.</summary>
    /// <returns>The errors that were logged, and the labels that overflow.</returns>
    public static IReadOnlyList<string> Take(HeadlessOptions options, string folder, string only, TextWriter output)
    {
        var shots = All.Where(shot => shot.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
            throw new RefusalException($"No picture's name begins with '{only}'.");

        List<string> problems = [], misfits = [];
        var fit = new ContentCheck.Fit(misfits);
        foreach (var shot in shots)
        {
            using var host = new HeadlessHost(options);
            if (Translations.Language != options.Language)
                throw new RefusalException($"--language takes {string.Join(" or ", Translations.Languages)}.");

            shot.Reach(host);
            output.WriteLine(Save(Screen.CaptureWindow(), folder, shot.Name));
            fit.Check(Scenes.FindComponents<Text>());
            problems.AddRange(host.TakeErrors().Select(error => error.Message)
                .Concat(misfits)
                .Concat(shot.Window is { } wanted && wanted != UIManager.CurrentWindowType
                    ? [$"It shows the window {UIManager.CurrentWindowType}."]
                    : [])
                .Select(problem => $"{shot.Name}: {problem}"));
            misfits.Clear();

            // Last, since it steps the game on.
            problems.AddRange(ContentCheck.LeftUntranslated(host).Select(problem => $"{shot.Name}: {problem}"));
        }

        fit.Report(output);
        return problems;
    }

    /// <returns>The PNG file's full path.</returns>
    internal static string Save(Texture2D picture, string folder, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }

    /// <summary>A picture of a prepared game.</summary>
    /// <param name="name">The picture's name.</param>
    /// <param name="stage">How far the game has come.</param>
    /// <param name="play">What the player does.</param>
    /// <param name="arrange">Changes to the game before it is started.</param>
    /// <param name="wait">The seconds from the last action to the picture.</param>
    private static Shot Played(string name, Stage stage, Action<PointerPlayer> play, Action? arrange = null, float wait = 1) =>
        new(name, host =>
        {
            Stages.Store(stage, arrange);
            var player = new PointerPlayer(host);
            player.Launch();
            play(player);

            // A pointer that merely rests would light up whatever has opened under it.
            if (!PointerInput.IsDown)
                PointerInput.ReportLost();
            host.Run(wait);
        });

    private sealed record Shot(string Name, Action<HeadlessHost> Reach)
    {
        /// <summary>The window that a name such as "Store" or "Store-Free" promises.</summary>
        public WindowType? Window => Enum.TryParse<WindowType>(Name.Split('-')[0], out var type) ? type : null;
    }
}
