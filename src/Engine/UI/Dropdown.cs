namespace NibbleNook.Engine.UI;

/// <summary>One choice of a <see cref="Dropdown"/>.</summary>
[Inline]
public sealed class DropdownOption
{
    public string Text { get; set; } = "";
}

/// <summary>
/// A control that shows one of its options; a click opens the list of them, and a click on one picks it. The list
/// is a child that lies over everything while it is open: give it a canvas of its own sorting order, and a bare
/// graphic that covers the screen behind the rows, so that a click beside them closes it again.
/// </summary>
public sealed class Dropdown : Control, IClickReceiver
{
    private readonly List<SceneObject> rows = [];
    private int picked;

    public List<DropdownOption> Options { get; set; } = [];

    /// <summary>Shows the option that is picked.</summary>
    public Text? Caption { get; set; }

    /// <summary>The list, inactive while it is closed.</summary>
    public SceneObject? List { get; set; }

    /// <summary>The row that is copied for each option, beside itself; its first label shows the option.</summary>
    public SceneObject? Item { get; set; }

    /// <summary>The position of the picked option; -1 while there are none.</summary>
    public int Value
    {
        get => Options.Count == 0 ? -1 : Math.Clamp(picked, 0, Options.Count - 1);
        set
        {
            var allowed = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (Options.Count == 0 || allowed == Value)
                return;
            picked = allowed;
            ShowValue();
            OnValueChanged.Invoke(Value);
        }
    }

    public bool IsOpen => List is { Active: true };

    public CallList<int> OnValueChanged { get; } = new();

    /// <summary>Replaces the options and picks the first, without raising the event.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        Options = [.. texts.Select(text => new DropdownOption { Text = text })];
        SetSilently(0);
        if (IsOpen)
            ShowRows();
    }

    public void SetSilently(int position)
    {
        picked = Math.Max(0, position);
        ShowValue();
    }

    public void Open()
    {
        if (List is null || IsOpen)
            return;
        List.SetActive(true);
        ShowRows();
    }

    public void Close() => List?.SetActive(false);

    /// <summary>A click on the control opens the list; one that reaches it from the open list, beside the rows, closes it.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (Interactable)
            Open();
    }

    protected override void OnCreate()
    {
        Item?.SetActive(false);
        Close();
        ShowValue();
    }

    private void ShowValue()
    {
        if (Caption is not null)
            Caption.Value = Value >= 0 ? Options[Value].Text : "";
    }

    private void ShowRows()
    {
        if (Item is null)
            return;

        foreach (var row in rows)
            row.DestroyNow();
        rows.Clear();
        for (var position = 0; position < Options.Count; position++)
        {
            var row = Item.Copy(Item.Transform.Parent);
            row.Name = $"{Item.Name} {position}";
            row.GetComponentInChildren<Text>(includeInactive: true)?.Value = Options[position].Text;
            row.GetComponentInChildren<Toggle>(includeInactive: true)?.SetSilently(position == Value);
            var choice = position;
            if (row.GetComponentInChildren<Button>(includeInactive: true) is { } button)
                button.OnClick.Add(() => Pick(choice));
            row.SetActive(true);
            rows.Add(row);
        }
    }

    private void Pick(int position)
    {
        Close();
        Value = position;
    }
}
