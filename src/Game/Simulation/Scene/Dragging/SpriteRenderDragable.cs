/*
 * Keeps a dragged scene object drawn above its surroundings. OnBeginDrag notes the position and
 * sets up a sorting group before PickUp, OnDrag sets the inherited curpos, and PutDown removes the
 * group.
 */
using Quon.Util;

namespace NibbleNook.Simulation.Scene.Dragging;

/// <summary>Lets an object of the scene be dragged, over everything else and at the depth that it had.</summary>
public class SpriteRenderDragable : Dragable
{
    private const int DraggedOrder = 100;

    private Vector3 startPos;
    private SortingGroup? sg;

    protected override SceneObject Dropped => SceneObject;

    public static Vector3 GetWorldPos(PointerEvent pointer) => pointer.WorldPosition;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!active || IsDraging)
            return;

        startPos = Transform.Position;
        sg = SceneObject.GetOrAddComponent<SortingGroup>();
        (sg.SortingLayer, sg.SortingOrder) = (SortingLayer.Parse("drag"), DraggedOrder);
        PickUp(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // X and Y follow the pointer while Z stays as at pick-up: pointer (3, 4, -10) and a start
        // at Z 2 give (3, 4, 2).
        if (active)
            curpos = GetWorldPos(pointer) with { Z = startPos.Z };
    }

    protected override void OnFrame()
    {
        if (active)
            base.OnFrame();
    }

    protected override void PutDown()
    {
        sg?.DestroyNow();
        base.PutDown();
    }
}
