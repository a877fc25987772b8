namespace NibbleNook.Tutorial;

/// <summary>
/// Puts the tutorial's pieces over things of other canvases and of the scene. They are compared in the world, where all
/// canvases lie over the camera's view alike, so a window that is resized or a list that scrolls changes nothing.
/// </summary>
public static class GuidePlace
{
    /// <summary>
    /// The centre of what is seen: for a rectangle its middle, whatever its pivot, and for an object of the scene that
    /// the pointer hits the middle of its hit area, since such an object stands on its origin.
    /// </summary>
    public static Vector3 CentreOf(Transform target) => target switch
    {
        UIRect rect => new Vector3(rect.WorldBounds.Centre, target.Position.Z),
        _ when target.SceneObject.GetComponent<HitArea>() is { } area => new Vector3(area.Bounds.Centre, target.Position.Z),
        _ => target.Position,
    };

    /// <summary>The size in the units of <paramref name="piece"/>'s parent that <paramref name="target"/> takes on the screen.</summary>
    public static Vector2 SizeOf(UIRect target, Transform piece)
    {
        var scale = piece.Parent?.WorldScale ?? Vector3.One;
        return target.WorldBounds.Size / new Vector2(scale.X, scale.Y);
    }

    /// <summary>Gives a rectangle the place and size of another.</summary>
    public static void Cover(UIRect piece, UIRect target)
    {
        piece.Size = SizeOf(target, piece);
        MoveTo(piece, target);
    }

    /// <summary>Puts the middle of a rectangle, or a transform's point, on the target's middle.</summary>
    public static void MoveTo(Transform piece, Transform target)
    {
        var centre = CentreOf(target);
        var offset = piece is UIRect rect ? CentreOf(rect) - piece.Position : Vector3.Zero;
        piece.Position = new Vector3(centre.X - offset.X, centre.Y - offset.Y, piece.Position.Z);
    }

    /// <summary>
    /// Scrolls the list that holds a control until the control shows whole, as far as the list goes. The tutorial's
    /// input layer keeps the player from scrolling it, so a control that has been scrolled away could not be reached.
    /// </summary>
    public static void BringIntoView(Transform control)
    {
        if (control is not UIRect rect || control.Parent?.SceneObject.GetComponentInParents<ScrollView>() is not { } list)
            return;

        var axis = list.Axis == Axis.Vertical ? 1 : 0;
        var (view, shown) = (list.UIRect.WorldBounds, rect.WorldBounds);
        var (before, beyond) = (shown.Min[axis] - view.Min[axis], shown.Max[axis] - view.Max[axis]);
        var shift = before < 0 ? before : Math.Max(0, beyond);
        if (shift == 0)
            return;

        // The offset grows as the content moves up, or to the left.
        var units = shift / list.Transform.WorldScale[axis];
        list.Stop();
        list.Offset = Math.Clamp(list.Offset + (axis == 1 ? -units : units), 0, list.MaxOffset);
    }
}
