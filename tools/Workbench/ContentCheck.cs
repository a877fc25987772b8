namespace NibbleNook.Workbench;

/// <summary>Loads all content through the game's own loaders, verifies the tables, and runs scenes and templates.</summary>
public static class ContentCheck
{
    /// <returns>Every problem, each led by its file.</returns>
    public static IReadOnlyList<string> Run(HeadlessOptions options, TextWriter output)
    {
        using var host = new HeadlessHost(options);
        var problems = TableCheck.Run();
        if (problems.Count == 0)
        {
            problems.AddRange(ReferenceCheck.Run());

            // Scenes and templates are given parts of a game's state, so one must be running.
            Try("The start", () => host.StartGame() ? RunAndClear(host) : ["The game does not get going."]);
        }

        foreach (var file in Content.Files)
            Try(file.Name, () => Check(file, host));

        problems = [.. problems.Distinct()];
        output.WriteLine($"{Content.Files.Count()} files checked, {problems.Count} problems.");
        return problems;

        void Try(string name, Func<IEnumerable<string>> check)
        {
            problems.AddRange(Attempt(() => check().Select(problem => $"{name}: {problem}")));
            problems.AddRange(host.TakeErrors().Select(error => $"{name}: {error.Message}"));
        }
    }

    /// <summary>A resource that is broken says so itself, and keeps no other from being checked.</summary>
    internal static IEnumerable<string> Attempt(Func<IEnumerable<string>> check)
    {
        try
        {
            return [.. check()];
        }
        catch (ContentException broken)
        {
            return broken.Problems;
        }
    }

    /// <summary>
    /// Changes the language, and lists the labels on screen that still show the words of the language left behind:
    /// texts that were written out in full where a term should have been set.
    /// </summary>
    internal static IEnumerable<string> LeftUntranslated(HeadlessHost host)
    {
        var (left, next) = (Translations.Language, Translations.Languages.First(language => language != Translations.Language));
        var (was, becomes) = (Translations.TermsOf(left), Translations.TermsOf(next));
        var stale = was.Where(term => becomes.GetValueOrDefault(term.Key) is { } other && other != term.Value)
            .Select(term => term.Value).Where(text => text.Any(char.IsLetter)).ToHashSet();

        Translations.Language = next;
        host.Step(2);
        List<string> found = [.. Scenes.FindComponents<Text>()
            .Where(label => label.SceneObject.ActiveInScene && stale.Contains(label.Value))
            .Select(label => $"\"{label.Value}\" on '{label.SceneObject}' stays in '{left}' when the language changes.")];
        Translations.Language = left;
        return found;
    }

    /// <summary>The labels on screen whose text does not fit them.</summary>
    internal static IEnumerable<string> Overflows(IEnumerable<Text> labels) =>
        labels.Where(label => label.Overflows).Select(label => $"\"{label.Value}\" does not fit '{label.SceneObject}'.");

    private static IEnumerable<string> Check(ContentFile file, HeadlessHost host)
    {
        var path = file.ResourcePath;
        switch (file.Extension)
        {
            case ".svg":
                return Content.Load<Sprite>(path).Rasterise(64, 64).Bytes.ContainsAnyExcept((byte)0) ? [] : ["It shows nothing."];
            case ".anim":
                return Loads<AnimationSet>(path);
            case ".wav" or ".ogg":
                return Loads<Sound>(path);
            case ".json" when path == nameof(Setup):
                return Loads<Setup>(path);
            case ".json" when path.StartsWith(Material.Folder, StringComparison.Ordinal):
                return Loads<Material>(path);
            case ".json" when Path.GetFileName(path) is var language && path == $"{Translations.Folder}/{language}":
                return CompareWithBaseLanguage(language);
            case ".json" when Tables.Classes.Any(table => Config.FileOf(table) == file.Name):
                return [];
            case ".json" when path.Split('/') is ["ScriptableConfigs" or "Setting", .., var name]
                && TypeExtend.GetTypeByName(name) is { } settings:
                Content.Load(settings, path);
                return [];
            case ".styles":
                // A style means something only on a component, and is checked with the templates that use it.
                return [];
            case ".xml" when path == Scenes.Folder + Setup.Current.StartScene:
                // It has been run as the start, and would start a second game.
                return [];
            case ".xml" when path.StartsWith(Scenes.Folder, StringComparison.Ordinal):
                Scenes.Load(path[Scenes.Folder.Length..]);
                return RunAndClear(host);
            case ".xml":
                var template = Content.Load<SceneObject>(path);
                var canvas = SceneObject.CreateUI("Check").AddComponent<Canvas>();
                canvas.CoversScreen = true;
                template.Copy(canvas.Transform).SetActive(true);
                return RunAndClear(host);
            default:
                return ["Nothing reads a file of this kind."];
        }
    }

    private static string[] Loads<T>(string path)
        where T : class
    {
        Content.Load<T>(path);
        return [];
    }

    private static List<string> RunAndClear(HeadlessHost host)
    {
        host.Step(2);
        Screen.CaptureWindow();
        var roots = Scenes.Roots.ToList();
        var labels = roots.SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: true)).ToList();
        List<string> problems = [];
        foreach (var language in Translations.Languages)
        {
            Translations.Language = language;
            host.Step();
            problems.AddRange(Overflows(labels));
        }

        foreach (var root in roots.Where(root => !root.SurvivesSceneLoads))
            root.DestroyNow();
        return problems;
    }

    private static IEnumerable<string> CompareWithBaseLanguage(string language)
    {
        var (terms, expected) = (Translations.TermsOf(language), Translations.TermsOf(Translations.BaseLanguage));
        foreach (var term in terms.Keys.Union(expected.Keys))
        {
            if (!terms.TryGetValue(term, out var text))
                yield return $"The term '{term}' is missing.";
            else if (!expected.TryGetValue(term, out var original))
                yield return $"The term '{term}' is in no other language.";
            else if (!Translations.ParametersOf(text).ToHashSet().SetEquals(Translations.ParametersOf(original)))
                yield return $"The term '{term}' has other parameters than in '{Translations.BaseLanguage}'.";
        }
    }
}
