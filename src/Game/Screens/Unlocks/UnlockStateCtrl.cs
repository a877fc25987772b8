using Quon.Util;

namespace NibbleNook.Screens.Unlocks;

/// <summary>
/// Greys a feature's entry and keeps it from taking the pointer while the feature is locked, and calls for a tap when
/// the feature has been announced. The store level-up's entry calls again on each return to the main screen while a
/// level-up can be paid for or finished.
/// </summary>
public sealed class UnlockStateCtrl : GameBehaviour
{
    [Required] public UnlockType unlockType;

    /// <summary>Played on this object. Without it the entry only changes its colours.</summary>
    public SceneObject? Effect;

    /// <summary>The pictures that are grey while the feature is locked; the object's own if none is named.</summary>
    public Image[] greyed = [];

    [Inject] private UnLockComponent UnLockComponent { get; set; } = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    protected override bool ListenEventOnlyActive => true;

    public void UpdateState()
    {
        var unlocked = UnLockComponent.IsUnlock(unlockType);
        GetComponent<Graphic>()?.TakesPointer = unlocked;
        if (greyed.Length == 0)
            GreySpriteToggle.SetValue(SceneObject, !unlocked);
        foreach (var image in greyed)
            GreySpriteToggle.SetValue(image.SceneObject, !unlocked);
    }

    [ListenEventType(ViewEvent.OnNewUIOpen)]
    public void OnUnlock(UnLockData data)
    {
        if (data.UnlockType != unlockType)
            return;

        PlayEffect();
        UpdateState();
    }

    [ListenEventType(UIEvent.OnCurrentUIChange)]
    public void OnUIChange(UIWindow window)
    {
        if (window.Type != WindowType.Main || unlockType != UnlockType.ShopLevelUp || !UnLockComponent.IsUnlock(unlockType))
            return;

        var store = StoreComponent;
        var canFinish = store.IsUpgrading && store.CanFinishLevelUp;
        var canPay = !store.IsUpgrading && store.CanLevelUp && stateModel.HasMoney(store.CurrentInfo.Cost);
        if (canFinish || canPay)
            PlayEffect();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateState();
    }

    private void PlayEffect()
    {
        if (Effect.IsAlive())
            EffectConfig.Instance?.PlayEffect(Effect, Transform);
    }
}
