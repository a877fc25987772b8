namespace NibbleNook.Tutorial;

/// <summary>One piece of a tutorial step, such as a speech or a pointing finger. It ends itself, or an ender ends it.</summary>
public class GuideItem : GameBehaviour
{
    /// <summary>The seconds from its start until it shows anything.</summary>
    public float delay;

    public GuideView? guideView;
    public GuideTrigger? guideTrigger;

    /// <summary>
    /// Whether this is the item on the screen. What it waited for may come after it was hidden or replaced, and must
    /// then do nothing.
    /// </summary>
    protected bool IsShown => this.IsAlive() && SceneObject.ActiveInScene && GuideView.currentGuide == this;

    public void Init(GuideView view, GuideTrigger trigger) => (guideView, guideTrigger) = (view, trigger);

    public virtual void Play()
    {
        if (delay > 0)
            DoAction(PlayAnim, delay);
        else
            PlayAnim();
    }

    /// <summary>Ends the item, and starts the next. Only the item on the screen can end, and only once.</summary>
    public virtual void Stop()
    {
        if (!IsShown)
            return;

        StopAnim();
        guideTrigger?.Next();
    }

    public virtual void PlayAnim() => guideView?.blackBg.SetActive(true);

    public virtual void StopAnim() => guideView?.blackBg.SetActive(false);
}
