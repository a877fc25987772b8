namespace NibbleNook.Screens.Buffs;

/// <summary>Shows how strong one kind of buff is and how long it lasts, and hides while it has no effect.</summary>
public sealed class BuffIconView : GameBehaviour
{
    [Required] public BuffType type;

    /// <summary>Its parent is shown only while there is time left.</summary>
    [Required] public Text timerText = null!;
    public Text? valueText;
    [Required] public Image icon = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [ListenAllEvent(typeof(BuffEvent))]
    [ListenEventType(GameStateEvent.OnVipChange)]
    [ListenEventType(ShopEvent.OnShopLevelUp)]
    public void UpdateView()
    {
        var rate = BuffComponent.GetValueByType(type) + 1;
        if (rate > 1)
        {
            valueText?.Value = Extend.RateToString(rate);
            if (type == BuffType.EarningsMultiplied)
                SpriteConfig.Instance?.SetEarningsBuffSprite(icon, rate);
        }

        SceneObject.SetActive(type == BuffType.AutoMerge ? BuffComponent.GetBuffTimeByType(type) > 0 : rate > 1);
        CancelCalls();
        CallRepeatedly(1, 1, UpdateTime);
        UpdateTime();
    }

    public void UpdateTime()
    {
        if (!timerText.ShowTimeLeft(BuffComponent.GetBuffTimeByType(type)))
            CancelCalls();
    }

    protected override void OnBegin() => UpdateView();
}
