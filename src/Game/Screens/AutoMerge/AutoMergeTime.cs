namespace NibbleNook.Screens.AutoMerge;

/// <summary>
/// A second button by the auto-merge one. While the helper works, a tap merges a pair at once; otherwise it comes back
/// a while after it went, to offer the helper.
/// </summary>
public sealed class AutoMergeTime : GameBehaviour
{
    [Required] public SceneObject btn = null!;

    /// <summary>The seconds from hiding the button to showing it again.</summary>
    public float opentime = 30;

    /// <summary>A stay for the shown button that a template may give; the button stays until it is declined or a buff ends.</summary>
    public float continetime;

    /// <summary>What the button shows while the helper works, and while it is offered.</summary>
    [Required] public SceneObject mergeFace = null!;
    [Required] public SceneObject offerFace = null!;

    private Routine? opening;

    [Inject] private ShopComponent shopComponent { get; set; } = null!;

    [Inject] private BuffComponent buffComponent { get; set; } = null!;

    private bool IsMerging => buffComponent.HasBuff(BuffType.AutoMerge);

    /// <summary>Shows the button again after <see cref="opentime"/>, counted afresh from now.</summary>
    public void StartOpen()
    {
        opening?.Stop();
        opening = DoAction(Show, opentime);
    }

    public void OnClickBtn()
    {
        if (IsMerging)
        {
            shopComponent.AutoMerge();
            return;
        }

        UIManager.Instance?.ShowView(WindowType.AutoMerge);
        UIManager.Instance?.AddActionOnBackMainUI(() =>
        {
            if (IsMerging)
                return;
            btn.SetActive(false);
            StartOpen();
        });
    }

    [ListenEventType(BuffEvent.OnRemoveBuff)]
    public void OnRemoveBuff(BuffData buff)
    {
        btn.SetActive(false);
        StartOpen();
        ShowFace();
    }

    [ListenEventType(BuffEvent.OnAddBuff)]
    [ListenEventType(BuffEvent.OnBuffUpdate)]
    public void ShowFace()
    {
        mergeFace.SetActive(IsMerging);
        offerFace.SetActive(!IsMerging);
    }

    protected override void OnBegin()
    {
        btn.SetActive(IsMerging);
        ShowFace();
        if (btn.ActiveInScene)
            btn.Transform.SiblingIndex = int.MaxValue;
        else
            StartOpen();
    }

    private void Show()
    {
        opening = null;
        btn.SetActive(true);
        btn.Transform.SiblingIndex = int.MaxValue;
    }
}
