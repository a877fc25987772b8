namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>
/// Takes a <see cref="Dragable"/> that is let go over its object, which the pointer routes to it as a drop. That
/// object itself must take the pointer, not only a child of it.
/// </summary>
public interface IDropable : IDropReceiver
{
    /// <returns>Nothing that anyone heeds: the front target has the drop, whatever it makes of it.</returns>
    bool OnDrop(SceneObject obj, PointerEvent eventData);

    void IDropReceiver.OnDrop(PointerEvent pointer) => Dragable.Drop(this, pointer);
}
