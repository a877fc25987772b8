namespace NibbleNook.Framework.Assets;

/// <summary>The game's way to its texts.</summary>
public sealed class TextConfig : BaseScriptConfig<TextConfig>
{
    /// <summary>A term's text in the current language, with its parameters unfilled; null for an unknown term.</summary>
    public static string? GetTranslation(string name) => Translations.Find(name);
}
