using NibbleNook.Engine.UI.Typesetting;

namespace NibbleNook.Workbench;

/// <summary>Loads all content through the game's own loaders, verifies the tables, and runs scenes and templates.</summary>
public static class ContentCheck
{
    /// <returns>Every problem, each led by its file.</returns>
    public static IReadOnlyList<string> Run(HeadlessOptions options, TextWriter output)
    {
        using var host = new HeadlessHost(options);
        var problems = TableCheck.Run();
        var fit = new Fit(problems);
        if (problems.Count == 0)
        {
            problems.AddRange(ReferenceCheck.Run());

            // Scenes and templates are given parts of a game's state, so one must be running.
            Try("The start", () =>
            {
                if (!host.StartGame())
                    return ["The game does not get going."];
                RunAndClear(host, fit);
                return [];
            });
        }

        foreach (var file in Content.Files)
            Try(file.Name, () => Check(file, host, fit));

        problems = [.. problems.Distinct()];
        output.WriteLine($"{Content.Files.Count()} files checked, {problems.Count} problems.");
        fit.Report(output);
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

    private static IEnumerable<string> Check(ContentFile file, HeadlessHost host, Fit fit)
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
                RunAndClear(host, fit);
                return [];
            case ".xml":
                var template = Content.Load<SceneObject>(path);
                var canvas = SceneObject.CreateUI("Check").AddComponent<Canvas>();
                canvas.CoversScreen = true;
                template.Copy(canvas.Transform).SetActive(true);
                RunAndClear(host, fit);
                return [];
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

    /// <summary>
    /// Runs what is on screen in every language, noting its labels in <paramref name="fit"/>, and clears away all but
    /// what outlives a scene.
    /// </summary>
    private static void RunAndClear(HeadlessHost host, Fit fit)
    {
        host.Step(2);
        Screen.CaptureWindow();
        var roots = Scenes.Roots.ToList();
        var labels = roots.Where(fit.IsNew)
            .SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: true)).ToList();
        foreach (var language in Translations.Languages)
        {
            Translations.Language = language;
            host.Step();
            fit.Check(labels);
        }

        foreach (var root in roots.Where(root => !root.SurvivesSceneLoads))
            root.DestroyNow();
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

    /// <summary>
    /// The labels whose text does not fit them, each led by the line that wrote it. Whether a text fits cannot be
    /// judged where no installed font can show it: such a text is set aside, and the report says so.
    /// </summary>
    /// <param name="problems">Where the labels that do not fit are listed.</param>
    internal sealed class Fit(List<string> problems)
    {
        private readonly SortedSet<(string Language, string Text)> unjudged = [];
        private readonly HashSet<SceneObject> survivors = [];

        /// <summary>
        /// Whether the object's labels are yet to be judged. What outlives its scene is judged where it was made:
        /// afterwards, a part of it that has been put away keeps the layout of the language in which it last ran.
        /// </summary>
        public bool IsNew(SceneObject root) => !root.SurvivesSceneLoads || survivors.Add(root);

        public void Check(IEnumerable<Text> labels)
        {
            foreach (var label in labels)
            {
                if (!Fonts.CanShow(label.Value))
                    unjudged.Add((Translations.Language, label.Value));
                else if (label.Overflows)
                    problems.Add($"{label.WrittenAt}: \"{label.Value}\" does not fit '{label.SceneObject}'.");
            }
        }

        public void Report(TextWriter output)
        {
            foreach (var language in unjudged.GroupBy(text => text.Language, text => text.Text))
            {
                var (example, others) = (language.MinBy(text => text.Length), language.Count() - 1);
                output.WriteLine(others == 0
                    ? $"Whether \"{example}\" in '{language.Key}' fits cannot be judged here: no installed font can show it."
                    : $"Whether \"{example}\" and {others} other texts in '{language.Key}' fit cannot be judged here: " +
                        "no installed font can show them.");
            }
        }
    }
}
