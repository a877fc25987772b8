namespace NibbleNook.Screens.Main;

/// <summary>The charm's button, which shows the time that is left and otherwise shakes now and then.</summary>
public sealed class IncomeBtn : GameBehaviour
{
    private const float SecondsBetweenShakes = 5;
    private const float FullCircleSeconds = 300;

    /// <summary>Holds all that shows only while the charm runs.</summary>
    [Required] public SceneObject maskBg = null!;
    [Required] public Image maskImg = null!;

    /// <summary>Shown while it does not.</summary>
    [Required] public Image tagImg = null!;
    [Required] public Text timerText = null!;
    [Required] public TweenPlayer tweenAnimation = null!;

    private BuffData? buff;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [ListenAllEvent(typeof(BuffEvent))]
    public void OnBuffUpdate() => buff = BuffComponent.GetBuff(BuffId.Charm);

    public void DoAnim()
    {
        if (!BuffComponent.HasBuff(BuffType.SpeedMultiplied) && !GuideView.IsGuiding)
            tweenAnimation.Restart();
    }

    public void UpdateView()
    {
        (maskImg.FillAmount, tagImg.Enabled) = (buff?.timer / FullCircleSeconds ?? 0, buff is null);
        maskBg.SetActive(buff is not null);
        if (buff is not null)
            timerText.Value = TimeUtil.ToTimeString(buff.timer);
    }

    protected override void OnBegin()
    {
        OnBuffUpdate();
        UpdateView();
        CallRepeatedly(SecondsBetweenShakes, SecondsBetweenShakes, DoAnim);
        CallRepeatedly(1, 1, UpdateView);
    }
}
