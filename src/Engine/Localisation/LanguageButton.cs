namespace NibbleNook.Engine.Localisation;

/// <summary>Makes its object choose a language when it is clicked.</summary>
public sealed class LanguageButton : Behaviour, IClickReceiver
{
    [Required]
    public string Language { get; set; } = Translations.BaseLanguage;

    /// <summary>Shown while this is the current language.</summary>
    public SceneObject? Mark { get; set; }

    public void OnPointerClick(PointerEvent pointer) => Translations.Language = Language;

    protected internal override void Validate()
    {
        if (!Translations.Languages.Contains(Language))
            throw new InvalidOperationException($"There is no language '{Language}'.");
    }

    protected override void OnLateFrame() => Mark?.SetActive(Translations.Language == Language);
}
