namespace NibbleNook.UI.Windows;

/// <summary>A window with tabs. Each toggle shows the panel that has its place among the siblings.</summary>
public class UIPanel : UIWindow
{
    [Required] public Transform panelRoot = null!;
    [Required] public Transform toggleRoot = null!;

    private readonly List<Toggle> toggles = [];
    private readonly List<Transform> panels = [];

    /// <summary>-1 until a tab has been chosen. Closing the window keeps the choice.</summary>
    public int CurrentChildIndex { get; private set; } = -1;

    /// <summary>Chooses a tab, unless there is none of that number or it is closed.</summary>
    public void SetChildPanel(int id)
    {
        if (toggles.ElementAtOrDefault(id) is not { } toggle || !IsChildOpen(id))
            return;

        if (toggle.IsOn)
            ReportTab(id);
        else
            toggle.IsOn = true;
    }

    /// <inheritdoc cref="SetChildPanel(int)"/>
    public void SetChildPanel(string name) => SetChildPanel(GetIndexByName(name));

    /// <returns>-1 when no panel has that name.</returns>
    public int GetIndexByName(string name) => panels.FindIndex(panel => panel.Name == name);

    public SceneObject? GetPanel(string name) => panels.ElementAtOrDefault(GetIndexByName(name))?.SceneObject;

    public virtual bool IsChildOpen(int index) => true;

    public virtual void UpdateToogleState()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Interactable = IsChildOpen(index);
            toggle.GetComponent<GreySpriteToggle>()?.Value = !toggle.Interactable;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        panels.AddRange(panelRoot.Children);
        panels.ForEach(panel => panel.SceneObject.SetActive(false));

        var group = SceneObject.AddComponent<ToggleGroup>();
        toggles.AddRange(toggleRoot.GetChilds<Toggle>());
        foreach (var toggle in toggles)
        {
            (toggle.IsOn, toggle.Group) = (false, group);
            toggle.OnValueChanged.Add(isOn => OnToggled(toggle.Transform.SiblingIndex, isOn));
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateToogleState();
    }

    protected override void OnBegin()
    {
        // Whoever opened the window may have chosen a tab already.
        if (CurrentChildIndex < 0)
            SetChildPanel(Enumerable.Range(0, toggles.Count).FirstOrDefault(IsChildOpen, -1));
    }

    private void OnToggled(int index, bool isOn)
    {
        if (index >= panels.Count)
            return;

        panels[index].SceneObject.SetActive(isOn);
        if (!isOn)
            return;

        CurrentChildIndex = index;
        ReportTab(index);
        AudioManager.PlayClip(AudioManager.Clip.切页);
    }

    private void ReportTab(int index)
    {
        if (index < panels.Count)
            ReportVisit($"{Name}:{panels[index].Name}");
    }
}
