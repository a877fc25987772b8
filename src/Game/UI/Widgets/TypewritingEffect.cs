namespace NibbleNook.UI.Widgets;

/// <summary>Writes out its object's label a letter at a time, and can be hurried to the end.</summary>
public sealed class TypewritingEffect : Behaviour
{
    /// <summary>The seconds from one letter to the next.</summary>
    public float m_TimeSpace = 0.25f;

    /// <summary>Starts writing at each activation. Otherwise the label is blank until it is told to.</summary>
    public bool beginOnStart = true;

    // The game time of the last step.
    private double m_TimeCount;

    public bool isShowing { get; private set; }

    /// <summary>The number of letters written.</summary>
    public int CurrentNum { get; private set; }

    private Text m_Text => field ??= Need<Text>();

    public void StartWriting()
    {
        isShowing = true;
        Write(0);
    }

    /// <summary>Shows the whole text, even if a change of language makes it longer.</summary>
    public void StopWriting() => (isShowing, CurrentNum, m_Text.VisibleLetters) = (false, m_Text.LetterCount, null);

    protected override void Validate() => _ = m_Text;

    protected override void OnCreate() => m_Text.VisibleLetters = CurrentNum;

    protected override void OnActivate()
    {
        if (beginOnStart)
            StartWriting();
    }

    protected override void OnFrame()
    {
        if (!isShowing || Time.Elapsed - m_TimeCount <= m_TimeSpace)
            return;

        if (CurrentNum < m_Text.LetterCount)
            Write(CurrentNum + 1);
        else
            StopWriting();
    }

    private void Write(int letters) => (m_TimeCount, CurrentNum, m_Text.VisibleLetters) = (Time.Elapsed, letters, letters);
}
