namespace NibbleNook.Simulation.Dragging;

/// <summary>Takes what is let go over its object. The object itself must take the pointer; a child's doing so is not enough.</summary>
public interface IDropable
{
    /// <returns>Nothing that anyone heeds: the front target has the drop, whatever it makes of it.</returns>
    bool OnDrop(SceneObject obj, PointerEvent eventData);
}
