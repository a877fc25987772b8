/*
 * Deletes a snack that is dropped on it, and moves its lid during a drag. The drag events only set
 * a flag. Each frame then combines that flag with the pointer's position to choose whether the lid
 * is open.
 */
using NibbleNook.Screens.Table;

namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>The bin, which lifts its lid for a snack that is held over it.</summary>
public sealed class DeleteSlotItem : GameBehaviour, IDropable
{
    private const string OpenFlag = "open";

    public Animator? animator;

    private bool isdrag;

    [Inject] private ShopRoom shopRoom { get; set; } = null!;

    public bool OnDrop(SceneObject obj, PointerEvent eventData)
    {
        if (ElementItemView.SnackOf(obj) is not { } snack)
            return false;

        shopRoom.GetComponent<ShopComponent>()!.DeleteElement(snack);
        EffectConfig.Instance?.PlayEffect(EffectConfig.EffectAsset.DeleteElement, Transform);
        AudioManager.PlayClip(AudioManager.Clip.垃圾桶);
        // Dragable.Drop does not read this result, so false does not undo the deletion.
        return false;
    }

    [ListenEventType(InputEvent.OnBeginDrag)]
    public void OnBeginDrag() => isdrag = true;

    [ListenEventType(InputEvent.OnEndDrag)]
    public void OnEndDrag() => isdrag = false;

    public void SetAnimValue(bool value)
    {
        // Stopping when nothing changes keeps the opening sound from starting again on every frame
        // of hovering.
        if (animator is null || animator.GetFlag(OpenFlag) == value)
            return;

        animator.SetFlag(OpenFlag, value);
        if (value)
            AudioManager.PlayClip(AudioManager.Clip.垃圾桶打开);
    }

    protected override void OnFrame()
    {
        if (!isdrag)
            SetAnimValue(false);
        else if (DragableComponent.currentEventData is { } pointer)
            SetAnimValue(UIRect.ContainsScreenPoint(pointer.Position));
    }
}
