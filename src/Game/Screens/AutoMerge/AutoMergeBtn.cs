namespace NibbleNook.Screens.AutoMerge;

/// <summary>
/// The auto-merge button on the main screen. It shows how long the helper still works, as a time and a dial, and a tap
/// only raises <see cref="InputEvent.AutoMerge"/>: the member's offer never opens from here.
/// </summary>
public sealed class AutoMergeBtn : UIBehaviour
{
    [Required] public Text timerText = null!;

    /// <summary>Its fill is the share of the longest possible run that is left.</summary>
    [Required] public Image fadeImg = null!;

    /// <summary>Shown while the helper rests.</summary>
    [Required] public SceneObject tagImg = null!;

    /// <summary>Both shown while it works.</summary>
    [Required] public SceneObject fingerImg = null!;
    [Required] public SceneObject mask_bg = null!;

    /// <summary>Both left to the template, which plays and greys the button as it likes.</summary>
    [Required] public TweenPlayer tweenAnimation = null!;
    [Required] public GreySpriteToggle spriteToggle = null!;

    /// <summary>Where the button stood in the world when it was made.</summary>
    public Vector3 startPos { get; private set; }

    private BuffData? buff;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [ListenAllEvent(typeof(BuffEvent))]
    public void UpdateView()
    {
        buff = BuffComponent.GetBuffsByType(BuffType.AutoMerge).FirstOrDefault();
        if (buff is not null)
            timerText.Value = TimeUtil.ToTimeString(Math.Max(0, buff.timer));
        tagImg.SetActive(buff is null);
        fingerImg.SetActive(buff is not null);
        mask_bg.SetActive(buff is not null);
    }

    public void OnClick() => Dispatch(InputEvent.AutoMerge);

    protected override void OnCreate()
    {
        base.OnCreate();
        GetComponent<Button>()?.OnClick.Add(OnClick);
        startPos = Transform.Position;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
        CallRepeatedly(1, 1, UpdateView);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CancelCalls(UpdateView);
    }

    protected override void OnFrame() =>
        fadeImg.FillAmount = buff is null ? 0 : buff.timer / buff.Vo.BuffMaxTime;
}
