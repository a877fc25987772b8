namespace NibbleNook.UI.Widgets;

/// <summary>The arrows at the ends of a list. Each shows while there is more on its side, and scrolls by one line.</summary>
public sealed class ScrollLoopArrow : Behaviour
{
    [Required] public ScrollLoop scrollLoop = null!;
    [Required] public SceneObject left = null!;
    [Required] public SceneObject right = null!;

    public void OnClickLeftArrow() => scrollLoop.MovePrev();

    public void OnClickRightArrow() => scrollLoop.MoveNext();

    protected override void OnFrame()
    {
        left.SetActive(scrollLoop.StartIndex > 0);
        right.SetActive(!scrollLoop.IsAtEnd);
    }
}
