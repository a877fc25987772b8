namespace NibbleNook.Screens.Buffs;

/// <summary>The heart that wins in the mini-game fill, with the time that its buffs have left.</summary>
public sealed class EnergyIcon : GameBehaviour
{
    /// <summary>The highest snack level at which there is no mini-game yet.</summary>
    private const int LastLevelHidden = 5;
    private const int BrimmingSprite = 3;

    [Required] public Image icon = null!;

    /// <summary>Its parent is shown only while there is time left.</summary>
    [Required] public Text time_text = null!;

    /// <summary>Shown while the hearts that were won last.</summary>
    [Required] public SceneObject effect = null!;

    /// <summary>The booster's offer.</summary>
    [Required] public SceneObject group = null!;

    /// <summary>A backing that shows only until the time is first known.</summary>
    public SceneObject? bg0;

    /// <summary>Shown while there is time left.</summary>
    [Required] public SceneObject bg1 = null!;

    /// <summary>By the units of energy.</summary>
    [Required] public Sprite[] sprites = [];

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    public void UpdateView(int energy)
    {
        var isBrimming = BuffComponent.HasBuff(BuffId.HeartWon);
        if (isBrimming && !effect.Active)
            AudioManager.PlayClip(AudioManager.Clip.大热卖提示);

        icon.Sprite = sprites[isBrimming ? BrimmingSprite : Math.Min(energy, sprites.Length - 1)];
        effect.SetActive(isBrimming);
        UpdateState();
    }

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    public void UpdateState() => SceneObject.SetActive(ShopComponent.MaxElementLevel > LastLevelHidden);

    public void UpdateBuff()
    {
        bg0?.SetActive(false);
        bg1.SetActive(time_text.ShowTimeLeft(BuffComponent.GetBuffTimeByType(BuffType.Heart)));
    }

    public void ShowOffer() => group.SetActive(true);

    [ListenEventType(GameEvent.OnLinkGameWin)]
    public void OnLinkGameWin() => ShowOffer();

    protected override void OnActivate()
    {
        base.OnActivate();
        ShopComponent.EnergyCount.OnChange += UpdateView;
        BuffComponent.OnBuffChange += Refresh;
        CallRepeatedly(1, 1, UpdateBuff);

        // Last, since it may deactivate the meter, which undoes the above.
        Refresh();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ShopComponent.EnergyCount.OnChange -= UpdateView;
        BuffComponent.OnBuffChange -= Refresh;
        CancelCalls(UpdateBuff);
    }

    private void Refresh()
    {
        UpdateBuff();
        UpdateView(ShopComponent.EnergyCount);
    }
}
