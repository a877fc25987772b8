namespace NibbleNook.Screens.Settings;

/// <summary>
/// A choice for each language there are texts for, made from the first one below <see cref="root"/>. Each
/// <see cref="LanguageButton"/> chooses its language, and <see cref="select_img"/> marks the current one.
/// </summary>
public sealed class LanguageView : Behaviour
{
    [Required] public Transform root = null!;

    /// <summary>Moved onto the face of the chosen language's button, in front of the face and behind its words.</summary>
    [Required] public SceneObject select_img = null!;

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
        UpdateView();
    }

    private void UpdateView()
    {
        if (buttons.Find(button => button.Language == Translations.Language) is { } current)
            MarkChosen(current);
    }

    private void OnChoose(LanguageButton button)
    {
        MarkChosen(button);
        AnalysisManager.Instance.Event("FunctionBtn", "Type", "Language", "Data", button.Language);
    }

    private void MarkChosen(LanguageButton button)
    {
        var marker = select_img.Transform;
        marker.SetParent(button.Transform.Find("Face") ?? button.Transform, keepWorld: false);
        marker.SiblingIndex = 0;
        marker.LocalPosition = Vector3.Zero;
        select_img.SetActive(true);
    }
}
