namespace NibbleNook.Tutorial;

/// <summary>
/// The root of what the tutorial shows: it makes the triggers of the steps still to come, and holds what the items
/// share, the input layer, the dimming, the talk bubble, the fingers, the highlighted hole and the story window.
/// A snack that is dropped on it goes back.
/// </summary>
public sealed class GuideView : UIBehaviour, IDropable
{
    private const float TalkPause = 0.5f, HoleScale = 10, HoleSeconds = 0.5f;

    private static readonly AppLocal<GuideView?> Local = new();
    private static readonly AppLocal<GuideItem?> Shown = new();

    /// <summary>The hole that <see cref="ShowMaskAnim"/> closes in on a spot.</summary>
    [Required] public UIRect maskItem = null!;
    [Required] public Image clickFinger = null!;
    [Required] public Image dragFinger = null!;
    [Required] public Transform triggerRoot = null!;

    /// <summary>The input layer: while a step runs it lets the pointer through only its holes.</summary>
    [Required] public SceneObject mask = null!;
    [Required] public SceneObject blackBg = null!;
    [Required] public SceneObject talkObj = null!;
    [Required] public Text talkText = null!;
    [Required] public TypewritingEffect typewriting = null!;
    [Required] public StoryView storyView = null!;

    /// <summary>From <see cref="SetTalk"/> until the talk's text shows.</summary>
    public bool waitTalk;

    /// <summary>What dismissing the talk bubble runs.</summary>
    public Action? talk_callBack;

    private Routine? talkPause;

    /// <summary>The picture of <see cref="blackBg"/>, which the hole switches off.</summary>
    private Image? dimming;

    /// <summary>The first step's trigger, until that step ends.</summary>
    private GuideTrigger? firstStep;

    public static GuideView? Instance => Local.Value.IsAlive() ? Local.Value : null;

    /// <summary>The item on the screen.</summary>
    public static GuideItem? currentGuide
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    /// <summary>Whether an item is on the screen. Adverts, hints and deferred windows hold back while one is.</summary>
    public static bool IsGuiding => currentGuide.IsAlive();

    /// <summary>
    /// Whether what would open by itself, a window or a prompt, must wait: the tutorial's mask lies over every window,
    /// and one would cover what the tutorial points at. The first step is waited for as a whole, from the launch on:
    /// its start already changes the table.
    /// </summary>
    public static bool IsHoldingBack => IsGuiding || Instance?.firstStep.IsAlive() == true;

    [Inject] public GuideModel GuideModel { get; private set; } = null!;

    /// <summary>Shows the bubble at once, and its text, a term or words as they stand, half a second later.</summary>
    public void SetTalk(string text, Action? callBack)
    {
        talkObj.SetActive(true);
        (talkText.Value, talk_callBack, waitTalk) = ("", callBack, true);
        talkPause?.Stop();
        talkPause = DoAction(
            () =>
            {
                talkText.Term = text;
                typewriting.StartWriting();
                waitTalk = false;
            },
            TalkPause);
    }

    /// <summary>A tap on the talk: a first one during the writing shows it all, the next dismisses it.</summary>
    public void OnClickTalkMask()
    {
        if (waitTalk)
            return;

        if (typewriting.isShowing)
        {
            typewriting.StopWriting();
            return;
        }

        talkObj.SetActive(false);
        talk_callBack?.Invoke();
    }

    /// <summary>Closes the hole in on a spot from ten times its size.</summary>
    public void ShowMaskAnim(UIRect target)
    {
        Tweens.Kill(maskItem);
        ShowHole(true);
        GuidePlace.Cover(maskItem, target);
        maskItem.LocalScale = new Vector3(HoleScale);
        maskItem.TweenScale(1, HoleSeconds);
    }

    public void HideMaskAnim()
    {
        Tweens.Kill(maskItem);
        ShowHole(false);
    }

    public bool OnDrop(SceneObject obj, PointerEvent eventData) => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        dimming = blackBg.GetComponent<Image>();
        mask.SetActive(false);
        ShowHole(false);
        foreach (var (step, template) in GuideConfig.Instance?.triggers ?? [])
        {
            if (template is null || GuideModel.IsFinished(step))
                continue;

            var made = template.Copy(triggerRoot);
            if (made.GetComponent<GuideTrigger>() is not { } trigger)
            {
                LogError($"The trigger of {step} has no {nameof(GuideTrigger)} at its root.");
                made.Destroy();
                continue;
            }

            trigger.guideStep = step;
            trigger.Init(this);
            if (step == GuideStep.StartGuide)
                firstStep = trigger;
        }
    }

    /// <summary>While the hole shows, its own surround dims the rest, so that the spot stays bright.</summary>
    private void ShowHole(bool shown)
    {
        maskItem.SceneObject.SetActive(shown);
        if (dimming is not null)
            dimming.Enabled = !shown;
    }
}
