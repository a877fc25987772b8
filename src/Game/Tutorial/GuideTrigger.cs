using NibbleNook.MiniGame;

namespace NibbleNook.Tutorial;

/// <summary>
/// A step of the tutorial: it waits for its condition, which each kind decides, then shows the items under it one
/// after another and finishes the step. While it runs the day clock stands still.
/// </summary>
public class GuideTrigger : GameBehaviour
{
    private const string Analytics = "Guide";

    public GuideStep guideStep = GuideStep.None;

    /// <summary>A guide action of the tutorial root, run by name as the step starts; empty for none.</summary>
    public string eventMessage = "";

    /// <summary>The place of the next item among the children.</summary>
    public int index;

    public GuideView? guideView;

    /// <summary>The step has been started in this run.</summary>
    public bool isFired;

    /// <summary>Whether this step holds the day clock, so that it lets go exactly once.</summary>
    private bool holdsClock;

    [Inject] public GameModel GameModel { get; private set; } = null!;

    [Inject] public GuideModel guideModel { get; private set; } = null!;

    /// <summary>The items, one on each child, in the children's order.</summary>
    private IEnumerable<GuideItem> Items => Transform.Children.Select(child => child.SceneObject.GetComponent<GuideItem>()).OfType<GuideItem>();

    public void Init(GuideView view)
    {
        guideView = view;
        foreach (var item in SceneObject.GetComponentsInChildren<GuideItem>(includeInactive: true))
            item.Init(view, this);
    }

    /// <returns>
    /// False while an item is on the screen, while the link-up board, which hides the bottom bar and lies over the
    /// table, shows, or if the step has been started before in this run.
    /// </returns>
    public bool Play()
    {
        if (GuideView.IsGuiding || isFired || LinkGameManager.Ins?.IsBoardShown == true)
            return false;

        isFired = true;
        if (!string.IsNullOrEmpty(eventMessage))
            guideView?.SceneObject.Send(eventMessage);
        guideView?.mask.SetActive(true);
        GameModel.FreezeTime();
        holdsClock = true;
        guideModel.StartGuide(guideStep);
        Next();
        return true;
    }

    /// <summary>Shows the next item in place of the one on the screen, or ends the step after the last.</summary>
    public virtual void Next()
    {
        if (Items.ElementAtOrDefault(index) is not { } item)
        {
            EndStep();
            return;
        }

        var number = ++index;
        HideShown();
        GuideView.currentGuide = item;
        item.SceneObject.SetActive(true);
        item.Play();
        guideModel.SetCurrentIndex(number);
        AnalysisManager.Instance.Event(Analytics, "Type", SceneObject.Name, "Step", number);
    }

    public virtual void OnGuideEnd()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var item in SceneObject.GetComponentsInChildren<GuideItem>(includeInactive: true))
            item.SceneObject.SetActive(false);
    }

    /// <summary>A step that is cut short, with the scene, still lets the clock go.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ReleaseClock();
    }

    private static void HideShown()
    {
        if (GuideView.currentGuide.IsAlive())
            GuideView.currentGuide.SceneObject.SetActive(false);
    }

    private void EndStep()
    {
        HideShown();
        GuideView.currentGuide = null;
        guideView?.mask.SetActive(false);
        ReleaseClock();
        OnGuideEnd();
        guideModel.FinshGuide(guideStep);
        AudioManager.PlayClip(AudioManager.Clip.引导结束, 1);
        SceneObject.Destroy();
    }

    private void ReleaseClock()
    {
        if (holdsClock)
            GameModel.ThawTime();
        holdsClock = false;
    }
}
