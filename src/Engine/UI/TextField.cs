namespace NibbleNook.Engine.UI;

/// <summary>
/// A line of text that the player types. A tap gives it the keys, until a tap elsewhere, Enter or Escape; Escape
/// also puts back what it held before. While it has the keys a caret blinks at the end of its text.
/// </summary>
public sealed class TextField : Control, ISelectReceiver
{
    private const char CaretMark = '|';
    private const float BlinkSeconds = 0.5f;

    private string? before;
    private float blinking;

    /// <summary>Shows the text.</summary>
    public Text? Label { get; set; }

    /// <summary>Shown instead while the text is empty and the field has not got the keys.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most letters that it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Value
    {
        get;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
                value = value[..(char.IsHighSurrogate(value[CharacterLimit - 1]) ? CharacterLimit - 1 : CharacterLimit)];
            if (value == field)
                return;
            field = value;
            Show();
            OnValueChanged.Invoke(value);
        }
    } = "";

    public bool IsFocused => Selection.Current == SceneObject && SceneObject.ActiveInScene;

    /// <summary>Raised at every change of the text.</summary>
    public CallList<string> OnValueChanged { get; } = new();

    /// <summary>Raised when Enter ends the typing, with the text.</summary>
    public CallList<string> OnSubmit { get; } = new();

    /// <summary>Whether the blinking caret is in its shown half.</summary>
    private bool IsCaretOn => blinking % (2 * BlinkSeconds) < BlinkSeconds;

    public void OnSelect(SelectionEvent selection)
    {
        before = Value;
        blinking = 0;
        Show();
    }

    public void OnUpdateSelected(SelectionEvent selection)
    {
        if (!Interactable)
            return;

        foreach (var typed in Keyboard.Typed)
        {
            switch (typed)
            {
                case Keyboard.Backspace:
                    if (Value.Length > 0)
                        Value = Value[..^(char.IsLowSurrogate(Value[^1]) && Value.Length > 1 ? 2 : 1)];
                    break;
                case Keyboard.Enter:
                    Selection.Select(null);
                    OnSubmit.Invoke(Value);
                    return;
                case Keyboard.Escape:
                    Value = before ?? Value;
                    Selection.Select(null);
                    return;
                case var letter when !char.IsControl(letter):
                    Value += letter;
                    break;
            }
        }
    }

    public void OnDeselect(SelectionEvent selection)
    {
        before = null;
        Show();
    }

    protected override void OnCreate()
    {
        if (Label is not null)
            Label.ReadTags = false;
        Show();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!IsFocused)
            return;
        var wasOn = IsCaretOn;
        blinking += Time.RealDelta;
        if (wasOn != IsCaretOn)
            Show();
    }

    private void Show()
    {
        var focused = IsFocused;
        var caretShows = focused && IsCaretOn;
        Label?.Value = caretShows ? Value + CaretMark : Value;
        Placeholder?.SetActive(Value.Length == 0 && !focused);
    }
}
