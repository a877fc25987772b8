namespace NibbleNook.Engine.UI;

/// <summary>A switch that a click flips. In a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public sealed class Toggle : Control, IClickReceiver
{
    private bool isSilent;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            if (value)
                Group?.SwitchOffAllBut(this);
            if (!isSilent)
                OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public CallList<bool> OnValueChanged { get; } = new();

    /// <summary>Sets the toggle without raising its own event.</summary>
    public void SetSilently(bool on)
    {
        isSilent = true;
        IsOn = on;
        isSilent = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(IsOn && Group is { AllowNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnCreate()
    {
        // A template or a copy stores the group without telling it.
        Group = Group;
        if (IsOn)
            Group?.SwitchOffAllBut(this);
        ShowState();
    }

    protected override void OnDestroyed() => Group = null;

    private void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
