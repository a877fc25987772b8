namespace NibbleNook.Tutorial;

/// <summary>Plays a dialogue of the story table, and ends with it.</summary>
public sealed class StoryGuideItemView : GuideItem
{
    public int groupID;

    public override void PlayAnim()
    {
        base.PlayAnim();
        guideView?.storyView.StartTalk(groupID, Stop);
    }
}
