namespace NibbleNook.Tutorial;

/// <summary>A finger that drags from one place to another, fades, and starts again, until it is stopped.</summary>
public sealed class DragFingerAnimator : Behaviour
{
    private const float PauseSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    public Image? fingerImage;
    public Transform? start;
    public Transform? end;

    /// <summary>The seconds of the move.</summary>
    public float duration = 1;

    private Tween? sequence;

    public bool IsPlaying => sequence is not null;

    /// <summary>Starts again from the start. The move goes to where the end is now, even if it moves later.</summary>
    public void Play()
    {
        if (start is null || end is null || fingerImage is null)
            return;

        Stop();
        var (finger, from, to) = (fingerImage, GuidePlace.CentreOf(start), GuidePlace.CentreOf(end));
        finger.Transform.Position = from;
        finger.SceneObject.SetActive(true);
        sequence = Tweens.Sequence(this)
            .AppendCall(() => (finger.Transform.Position, finger.Color) = (from, Color.White))
            .AppendPause(PauseSeconds)
            .Append(finger.Transform.TweenMove(to, duration))
            .Append(finger.TweenFade(0, FadeSeconds))
            .Looped(Tween.Forever);
        sequence.Play();
    }

    public void Stop()
    {
        if (sequence is null)
            return;

        sequence.Kill();
        sequence = null;
        if (fingerImage.IsAlive())
        {
            fingerImage.Color = Color.White;
            fingerImage.SceneObject.SetActive(false);
        }
    }
}
