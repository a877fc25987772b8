namespace NibbleNook.Workbench;

/// <summary>Loads every content file through the game's own loaders, and runs every scene and template.</summary>
public static class ContentCheck
{
    /// <returns>Every problem, each led by its file.</returns>
    public static IReadOnlyList<string> Run(HeadlessOptions options, TextWriter output)
    {
        using var host = new HeadlessHost(options);
        List<string> problems = [];
        foreach (var file in Content.Files)
        {
            try
            {
                problems.AddRange(Check(file, host).Select(problem => $"{file.Name}: {problem}"));
            }
            catch (ContentException broken)
            {
                problems.AddRange(broken.Problems);
            }

            problems.AddRange(host.TakeErrors().Select(error => $"{file.Name}: {error.Message}"));
        }

        problems = [.. problems.Distinct()];
        output.WriteLine($"{Content.Files.Count()} files checked, {problems.Count} problems.");
        return problems;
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
            case ".json" when Path.GetFileName(path) is var language && path == $"{Translations.Folder}/{language}":
                return CompareWithBaseLanguage(language);
            case ".styles":
                // A style means something only on a component, and is checked with the templates that use it.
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

        foreach (var root in roots)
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
