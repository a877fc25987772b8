namespace NibbleNook.Screens.Store;

/// <summary>Shows how near the next gift box is, and whether a full table keeps it waiting.</summary>
public sealed class BoxTimeSlider : GameBehaviour
{
    [Required] public Slider slider = null!;
    [Required] public Image fullImage = null!;
    [Required] public TweenPlayer tween = null!;
    [Required] public EffectController m_effect = null!;

    public bool isfull => ShopComponent.FindEmptyTableSlot() is null;

    [Inject] public StateModel stateModel { get; private set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    public void UpdateFullState() => fullImage.SceneObject.SetActive(isfull);

    public void PlayAnim()
    {
        tween.Restart();
        m_effect.SceneObject.SetActive(true);
        m_effect.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateFullState();
    }

    protected override void OnFrame()
    {
        slider.Value = 1 - Math.Max(0, ShopComponent.boxTimer) / Tables.Basic.GetBoxSpacng;

        // Most of what fills, frees or adds a cell raises no event.
        UpdateFullState();
    }
}
