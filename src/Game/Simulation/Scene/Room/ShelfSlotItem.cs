/*
 * Mirrors a ShelfSlot in the scene by listening to its element and isLock properties. SetData
 * binds a slot and Reset releases it; in between, each change runs UpdateView, which sets the
 * lock, the snack and the sound. Drops are only passed on through onDrop, and the view changes
 * when the slot itself does.
 */
using NibbleNook.Screens.Table;

namespace NibbleNook.Simulation.Scene.Room;

/// <summary>Shows one slot of a shelf, and takes the snacks that are dropped on it.</summary>
public sealed class ShelfSlotItem : GameBehaviour, IDropable
{
    [Required] public ShelElementItem curElement = null!;
    [Required] public SceneObject lockObj = null!;
    [Required] public Transform effectPos = null!;
    public Action<ElementItemView>? onDrop;

    public ShelfSlot? shelfSlot { get; private set; }

    public void SetData(ShelfSlot slot)
    {
        // Repeated refreshes of the shelf pass the same slot again; rebinding it would replay the
        // snack's pop and effect.
        if (slot == shelfSlot)
            return;

        Reset();
        shelfSlot = slot;
        slot.element.OnValueChange += Element_OnValueChange;
        slot.isLock.OnValueChange += IsLock_OnValueChange;
        UpdateView(isInit: true);
    }

    public void Reset()
    {
        // The handlers come off first, because the field is needed to reach the old slot.
        shelfSlot?.element.OnValueChange -= Element_OnValueChange;
        shelfSlot?.isLock.OnValueChange -= IsLock_OnValueChange;
        shelfSlot = null;
        curElement.Reset();
    }

    public bool OnDrop(SceneObject obj, PointerEvent eventData)
    {
        if (obj.GetComponent<ElementItemView>() is { } dropped)
            onDrop?.Invoke(dropped);
        return false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Reset();
    }

    private void Element_OnValueChange(Element? old, Element? now) => UpdateView(isInit: false);

    private void IsLock_OnValueChange(bool old, bool now) => UpdateView(isInit: false);

    private void UpdateView(bool isInit)
    {
        // The slot is not null here: SetData sets it before calling, and Reset unsubscribes both
        // handlers before clearing it.
        var (isLocked, snack) = (shelfSlot!.isLock.Value, shelfSlot.element.Value);
        lockObj.SetActive(isLocked);
        curElement.SceneObject.SetActive(!isLocked && snack is not null);
        if (isLocked)
            return;

        if (snack is null)
        {
            curElement.Reset();
        }
        else
        {
            curElement.SetData(snack, isInit);
            EffectConfig.Instance?.PutOnEffect(effectPos);
        }

        if (!isInit)
            AudioManager.PlayClip(snack is null ? AudioManager.Clip.下架 : AudioManager.Clip.上架);
    }
}
