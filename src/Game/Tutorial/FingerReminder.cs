using NibbleNook.MiniGame;
using NibbleNook.Screens.Table;

namespace NibbleNook.Tutorial;

/// <summary>
/// Shows a player who has not touched the screen for a while what to do next: a finger drags a snack onto its like,
/// or, with nothing to merge, the best idle snack onto a free shelf slot. A press or a merge sends it away.
/// </summary>
public sealed class FingerReminder : GameBehaviour
{
    /// <summary>The seconds between two checks once the first wait is over.</summary>
    private const float CheckInterval = 1;

    /// <summary>The hint's finger.</summary>
    [Required] public Image fingerImage = null!;

    /// <summary>A tapping finger that follows a customer, <see cref="clickOffset"/> away from them.</summary>
    public Image? clickFinger;
    public Vector3 clickOffset;

    /// <summary>The shelves lie in the shop's scene, outside the window that holds the hint, so they are found when it begins.</summary>
    public ShelItemController? shelItemController;
    [Required] public TableSlotItemController tableSlotItemController = null!;

    /// <summary>The seconds without a press before the first check.</summary>
    public float checkTime = 20;

    /// <summary>The customer whom <see cref="clickFinger"/> follows.</summary>
    public Actor? actor;

    /// <summary>The seconds left before the next check.</summary>
    private float timer;

    public DragFingerAnimator fingerAnimator { get; private set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private BuffComponent buffComponent { get; set; } = null!;

    /// <summary>
    /// Whether the hint must keep away: it is switched off, the tutorial shows its own finger, or another window or the
    /// mini-game's board lies over the table, where a finger would point at what cannot be reached.
    /// </summary>
    private static bool MustKeepAway => !GameSetting.showFinger || GuideView.IsGuiding
        || UIManager.CurrentWindowType != WindowType.Main || LinkGameManager.Ins?.IsBoardShown == true;

    /// <summary>Lets the finger drag a snack onto its like, unless it points already.</summary>
    /// <returns>Whether the finger points now.</returns>
    public bool CheckMearge()
    {
        if (fingerAnimator.IsPlaying)
            return true;
        if (ShopComponent.FindCanMergeElement() is not [var first, var second])
            return false;

        return Point(tableSlotItemController.FindTableSlotByElement(second)?.Transform,
            tableSlotItemController.FindTableSlotByElement(first)?.Transform);
    }

    /// <summary>Lets the finger drag the highest idle snack onto a free shelf slot that sells it, unless it points already.</summary>
    /// <returns>Whether the finger points now.</returns>
    public bool CheckPutOn()
    {
        if (fingerAnimator.IsPlaying)
            return true;
        if ((shelItemController?.FindEmptyShelfSlot(QualityType.Normal) ?? shelItemController?.FindEmptyShelfSlot(QualityType.Advance))
            is not { shelfSlot: { } slot } target || ShopComponent.FindShelfbyShelfSlot(slot) is not { } shelf)
        {
            return false;
        }

        var best = ShopComponent.GetTableElements()
            .Where(snack => snack.state == Element.State.Idle && snack.quality == shelf.quality)
            .OrderByDescending(snack => snack.Level)
            .FirstOrDefault();
        return best is not null && Point(tableSlotItemController.FindTableSlotByElement(best)?.Transform, target.effectPos);
    }

    /// <summary>Sends the fingers away, and waits again from the start.</summary>
    [ListenEventType(GameEvent.OnElementMerged)]
    public void StopFingerAnim()
    {
        timer = checkTime;
        fingerAnimator.Stop();
        actor = null;
        clickFinger?.SceneObject.SetActive(false);
    }

    /// <summary>Lets the tapping finger follow the last customer to come in, while the table has room. Nothing uses it yet.</summary>
    /// <returns>Whether it follows one now that it did not follow before.</returns>
    public bool FindActor()
    {
        if (actor.IsAlive() || ShopComponent.FindEmptyTableSlot() is null
            || ActorFactory.Instance?.Actors.LastOrDefault() is not { } customer)
        {
            return false;
        }

        actor = customer;
        clickFinger?.SceneObject.SetActive(true);
        customer.onDespawn += () =>
        {
            if (actor != customer)
                return;
            actor = null;
            clickFinger?.SceneObject.SetActive(false);
        };
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fingerImage.SceneObject.SetActive(false);
        fingerAnimator = SceneObject.AddComponent<DragFingerAnimator>();
        fingerAnimator.fingerImage = fingerImage;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        shelItemController ??= Scenes.FindComponent<ShelItemController>();
        timer = checkTime;
    }

    protected override void OnFrame()
    {
        // The player is busy elsewhere meanwhile, so the wait starts afresh on the way back.
        if (MustKeepAway)
        {
            StopFingerAnim();
            return;
        }

        timer -= Time.Delta;
        if (timer < 0)
        {
            timer += CheckInterval;
            if (!buffComponent.HasBuff(BuffType.AutoMerge) && !CheckMearge())
                CheckPutOn();
        }

        if (actor.IsAlive() && clickFinger is not null)
            clickFinger.Transform.Position = actor.Transform.Position + clickOffset;

        if (PointerInput.WentDown)
            StopFingerAnim();
    }

    private bool Point(Transform? from, Transform? to)
    {
        if (from is null || to is null)
            return false;

        (fingerAnimator.start, fingerAnimator.end) = (from, to);
        fingerAnimator.Play();
        return true;
    }
}
