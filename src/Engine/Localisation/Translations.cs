using System.Text.RegularExpressions;

namespace NibbleNook.Engine.Localisation;

/// <summary>The game's words: one resource for each language under "Texts", from term to text.</summary>
public static partial class Translations
{
    /// <summary>The language that stands in for any other, and whose terms content is checked against.</summary>
    public const string BaseLanguage = "en";

    public const string Folder = "Texts";

    private const string StoredKey = "Language";

    private static readonly AppLocal<string[]> Available = new(() =>
        [.. Content.FilesIn(Folder, ".json").Select(file => Path.GetFileName(file.ResourcePath))]);

    private static readonly AppLocal<string> Chosen = new(() =>
        new[] { StoredSettings.GetString(StoredKey), Application.Current.Host.SystemLanguage }
            .FirstOrDefault(Available.Value.Contains) ?? BaseLanguage);

    private static readonly AppLocal<Action?> Listeners = new();

    /// <summary>Raised after the language has changed. Labels with a term follow by themselves.</summary>
    public static event Action? LanguageChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>The codes of all languages.</summary>
    public static IReadOnlyList<string> Languages => Available.Value;

    /// <summary>The current language's code: the player's stored choice, or else the system's language.</summary>
    public static string Language
    {
        get => Chosen.Value;
        set
        {
            if (!Languages.Contains(value))
                throw new ArgumentException($"There is no language '{value}'.", nameof(value));

            var previous = Chosen.Value;
            Chosen.Value = value;
            StoredSettings.Set(StoredKey, value);
            if (value != previous)
                EngineLog.GuardEach(Listeners.Value);
        }
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter { get; }

    public static IReadOnlyDictionary<string, string> TermsOf(string language) =>
        Content.Load<Dictionary<string, string>>($"{Folder}/{language}");

    public static bool Has(string term) => TermsOf(BaseLanguage).ContainsKey(term);

    /// <summary>The term's text in the current language, with its parameters still in braces.</summary>
    /// <returns>Null for an unknown term.</returns>
    public static string? Find(string term) =>
        TermsOf(Language).GetValueOrDefault(term) ?? TermsOf(BaseLanguage).GetValueOrDefault(term);

    /// <summary>Fills in a text's named parameters. A value that is itself a term is translated.</summary>
    public static string Fill(string text, IReadOnlyDictionary<string, string> parameters) =>
        Parameter.Replace(text, use =>
            parameters.TryGetValue(use.Groups[1].Value, out var value) ? Find(value) ?? value : use.Value);

    public static IEnumerable<string> ParametersOf(string text) =>
        Parameter.Matches(text).Select(use => use.Groups[1].Value);
}
