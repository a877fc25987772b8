using Quon.Util;

namespace NibbleNook.UI.Effects;

/// <summary>Puts an arrow back at its start with no width, again and again.</summary>
public sealed class ArrowAnimator : Behaviour
{
    private const float PauseSeconds = 0.2f;

    [Required] public Image arrow = null!;
    [Required] public Transform start = null!;

    /// <summary>Where the arrow points. It has no effect on the animation.</summary>
    public Transform? end;

    private Tween? sequence;

    public void Play()
    {
        arrow.SceneObject.SetActive(true);
        sequence ??= Tweens.Sequence(this).AppendCall(PutBack).AppendPause(PauseSeconds).Looped(Tween.Forever);
        sequence.Restart();
    }

    private void PutBack()
    {
        arrow.UIRect.SetWidth(0);
        arrow.Transform.Position = start.Position;
    }
}
