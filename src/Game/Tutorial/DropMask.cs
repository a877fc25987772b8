namespace NibbleNook.Tutorial;

/// <summary>Takes whatever is dropped on its object and refuses it, so that it goes back.</summary>
public sealed class DropMask : GameBehaviour, IDropable
{
    public bool OnDrop(SceneObject obj, PointerEvent eventData) => false;
}
