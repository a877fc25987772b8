namespace NibbleNook.Tutorial;

/// <summary>Says something in the talk bubble, and ends when the player dismisses it.</summary>
public sealed class TalkGuideItemView : GuideItem
{
    [Required, Term] public string talkText = "";

    public override void PlayAnim()
    {
        base.PlayAnim();
        guideView?.SetTalk(talkText, Stop);
    }
}
