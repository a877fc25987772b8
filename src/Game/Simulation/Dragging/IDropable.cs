namespace NibbleNook.Simulation.Dragging;

/// <summary>Takes what is let go over its object. That object itself must take the pointer, not only a child of it.</summary>
public interface IDropable
{
    /// <returns>Nothing that anyone heeds: the front target has the drop, whatever it makes of it.</returns>
    bool OnDrop(SceneObject obj, PointerEvent eventData);
}
