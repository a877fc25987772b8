/*
 * Works out the number of visible letters from the time since activation, so uneven frames don't
 * change the pace, and sets it back to null on deactivation.
 */
namespace NibbleNook.Engine.UI;

/// <summary>Reveals its object's text letter by letter each time it is enabled, then disables itself.</summary>
public sealed class Typewriter : Behaviour
{
    private Text text = null!;
    private double startedAt;

    public float LettersPerSecond { get; set; } = 40;

    protected internal override void Validate() => text = Need<Text>();

    protected override void OnCreate() => Validate();

    protected override void OnActivate()
    {
        startedAt = Time.Elapsed;
        text.VisibleLetters = 0;
    }

    protected override void OnFrame()
    {
        // At 40 letters per second, 0.26 seconds give 10.4, so 10 letters, leaving the tolerance
        // aside.
        text.VisibleLetters = (int)((Time.Elapsed - startedAt + Time.Tolerance) * LettersPerSecond);
        if (text.VisibleLetters >= text.LetterCount)
            Enabled = false;
    }

    protected override void OnDeactivate() => text.VisibleLetters = null;
}
