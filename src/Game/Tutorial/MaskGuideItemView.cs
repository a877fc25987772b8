namespace NibbleNook.Tutorial;

/// <summary>Highlights its own rectangle for a while.</summary>
public sealed class MaskGuideItemView : GuideItem
{
    public float show_time;

    public override void PlayAnim()
    {
        base.PlayAnim();
        guideView?.ShowMaskAnim(UIRect);
        DoAction(Stop, show_time);
    }

    /// <summary>The highlight goes with the item, so that it never marks a spot that the next item does not mean.</summary>
    public override void StopAnim()
    {
        base.StopAnim();
        guideView?.HideMaskAnim();
    }
}
