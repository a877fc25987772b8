using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Events;

/// <summary>
/// Now and then shows the entrance to a random event for a while. It waits for the tutorial to introduce the events,
/// stands still while the tutorial shows anything, and offers nothing while no advert could be watched.
/// </summary>
public sealed class SpecialEventController : GameBehaviour
{
    public const int Hidden = 0, Shown = 1;

    /// <summary>The seconds between a look for an advert that found none and the next look.</summary>
    private const float SecondsToLookAgain = 5;

    private static readonly AppLocal<SpecialEventController?> Local = new();

    /// <summary>Its button is expected to call <see cref="ShowRewardView"/>.</summary>
    [Required] public SceneObject entrance = null!;

    /// <summary>The seconds from one appearance to the next, at the least.</summary>
    public float intervalTime = 300;

    /// <summary>The seconds that the entrance stays.</summary>
    public float lifespan = 60;

    public static SpecialEventController? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public int state { get; private set; } = Hidden;

    /// <summary>The seconds spent in the current state.</summary>
    public float timer { get; private set; }

    /// <summary>Whether the tutorial has introduced the events. Kept, as asking the model every frame would cost.</summary>
    private bool isIntroduced;

    [Inject] private GuideModel guideModel { get; set; } = null!;

    public void ChangeState(int value)
    {
        if (value == state)
            return;

        (state, timer) = (value, 0);
        entrance.SetActive(state == Shown);
        if (state == Shown)
            AnalysisManager.Instance.Event("RandomReady");
    }

    public void ShowRewardView() => UIManager.Instance?.ShowView(WindowType.BoxEvent);

    [ListenEventType(GuideEvent.OnGuideEnd)]
    private void OnGuideEnd() => isIntroduced = guideModel.IsFinished(GuideStep.RandowEventGuide);

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        entrance.SetActive(false);
        OnGuideEnd();
    }

    protected override void OnFrame()
    {
        if (GuideView.IsGuiding || !isIntroduced)
            return;

        timer += Time.Delta;
        if (state == Hidden && timer > intervalTime)
        {
            if (ADInterface.Instance?.IsRewardedVideoReady() == true)
                ChangeState(Shown);
            else
                timer -= SecondsToLookAgain;
        }
        else if (state == Shown && timer > lifespan)
        {
            ChangeState(Hidden);
        }
    }
}
