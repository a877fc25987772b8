namespace NibbleNook.Tutorial;

/// <summary>
/// Points at a control with the finger and the hole, and passes a tap on itself to it. Its own rectangle, twice the
/// control's size, takes the tap. It follows the control as it moves, and a control that is made anew under the
/// same identity, and scrolls a list that holds the control until the control shows.
/// </summary>
public sealed class ClickGuideItemView : GuideItem, IClickReceiver
{
    private const float FingerSeconds = 0.5f;

    [Required] public Identity targetIdentity;

    /// <summary>The control, once it has been found.</summary>
    public Transform? target;

    private Tween? fingerMove;

    /// <summary>The key of <see cref="targetIdentity"/>, looked up in every frame while the item shows.</summary>
    private string targetKey = "";

    public override async void PlayAnim()
    {
        targetKey = targetIdentity.ID;
        var found = await IdentityManager.Instance.Get(targetKey);
        if (!IsShown || guideView is null)
            return;

        base.PlayAnim();
        target = found.Transform;
        GuidePlace.BringIntoView(target);
        Place();
        guideView.ShowMaskAnim(UIRect);
        var finger = guideView.clickFinger;
        finger.SceneObject.SetActive(true);
        Tweens.Kill(finger.Transform);
        fingerMove = finger.Transform.TweenMove(GuidePlace.CentreOf(target), FingerSeconds);
    }

    public override void StopAnim()
    {
        base.StopAnim();
        target = null;
        if (guideView is null)
            return;

        Tweens.Kill(guideView.clickFinger.Transform);
        guideView.clickFinger.SceneObject.SetActive(false);
        guideView.HideMaskAnim();
    }

    /// <summary>
    /// Hands the tap to the first control under the target's middle, which the item follows, but may trail by a frame.
    /// The item ends only if that control is the target, so a tap that something in front of the target takes
    /// leaves the finger where it is.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!target.IsAlive())
            return;

        pointer.Position = Screen.FromWorld(GuidePlace.CentreOf(target));
        if (GuideMask.ReceiverBeneath<IClickReceiver>(pointer.Position, Transform) is not { } receiver)
            return;

        // Asked before the tap, which may take the target away.
        var isTarget = receiver.Transform.IsWithin(target) || target.IsWithin(receiver.Transform);
        Hits.Deliver<IClickReceiver>(receiver, pointer, static (it, e) => it.OnPointerClick(e));
        if (isTarget)
            Stop();
    }

    protected override void OnLateFrame()
    {
        if (target is null || !IsShown || guideView is null)
            return;

        if (IdentityManager.Instance.GetHandler(targetKey).obj is { } registered && registered.IsAlive())
            target = registered.Transform;
        if (!target.IsAlive())
            return;

        GuidePlace.BringIntoView(target);
        Place();
        if (guideView.maskItem.SceneObject.ActiveInScene)
            GuidePlace.MoveTo(guideView.maskItem, UIRect);
        if (fingerMove is not { IsPlaying: true })
            guideView.clickFinger.Transform.Position = GuidePlace.CentreOf(target);
    }

    /// <summary>Square, with twice the larger side of a control of the UI, and on its middle.</summary>
    private void Place()
    {
        if (target is UIRect control)
        {
            var size = GuidePlace.SizeOf(control, Transform);
            UIRect.Size = new Vector2(2 * Math.Max(size.X, size.Y));
        }

        GuidePlace.MoveTo(Transform, target!);
    }
}
