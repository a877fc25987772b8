namespace NibbleNook.Screens.Settings;

/// <summary>
/// A choice for each language there are texts for, made from the first one below <see cref="root"/>. Each
/// <see cref="LanguageButton"/> chooses its language and marks itself while it is the current one.
/// </summary>
public sealed class LanguageView : Behaviour
{
    [Required] public Transform root = null!;

    private List<LanguageButton> buttons = [];

    protected override void OnBegin()
    {
        View.UpdateGird(root, Translations.Languages.Count, (index, choice) =>
        {
            var language = Translations.Languages[index];
            choice.Name = language;
            choice.GetComponent<LanguageButton>()!.Language = language;
            choice.GetComponentInChildren<Text>()!.SetTerm("Language/" + language);
        });

        buttons = [.. root.SceneObject.GetComponentsInChildren<LanguageButton>().Where(button => button.SceneObject.ActiveInScene)];
        foreach (var button in buttons)
            button.GetComponent<Button>()?.OnClick.Add(() => OnChoose(button));
    }

    private static void OnChoose(LanguageButton button) =>
        AnalysisManager.Instance.Event("FunctionBtn", "Type", "Language", "Data", button.Language);
}
