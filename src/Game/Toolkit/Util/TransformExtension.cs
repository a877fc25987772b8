namespace Quon.Util;

public static partial class TransformExtension
{
    public static T GetOrAddComponent<T>(this Transform transform)
        where T : Behaviour => transform.SceneObject.GetOrAddComponent<T>();

    /// <summary>The component of each direct child that has one.</summary>
    public static List<T> GetChilds<T>(Transform transform)
        where T : class => [.. transform.Children.Select(child => child.GetComponent<T>()).OfType<T>()];

    /// <summary>The first of that name among the transform itself and its active descendants.</summary>
    public static Transform? FindInAllChild(this Transform transform, string name) =>
        transform.SceneObject.GetComponentsInChildren<Transform>().Find(found => found.Name == name);

    /// <summary>Like <see cref="FindInAllChild"/>, for a name that contains the text.</summary>
    public static Transform? FindInAllChildFuzzy(this Transform transform, string name) =>
        transform.SceneObject.GetComponentsInChildren<Transform>()
            .Find(found => found.Name.Contains(name, StringComparison.Ordinal));

    /// <summary>Destroys the children at the end of the frame, the last first.</summary>
    public static void ClearChild(this Transform transform)
    {
        foreach (var child in transform.Children.Reverse())
            child.SceneObject.Destroy();
    }

    public static void ResetPosition(this Transform transform) => transform.Position = Vector3.Zero;

    public static void ResetLocalPosition(this Transform transform) => transform.LocalPosition = Vector3.Zero;

    public static void ResetRotation(this Transform transform) => transform.Rotation = Quaternion.Identity;

    public static void ResetLocalRotation(this Transform transform) => transform.LocalRotation = Quaternion.Identity;

    public static void ResetLocalScale(this Transform transform) => transform.LocalScale = Vector3.One;

    /// <summary>Resets the position and rotation in the world, and the local scale.</summary>
    public static void Reset(this Transform transform) =>
        (transform.Position, transform.Rotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void ResetLocal(this Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void SetParentAndResetLocal(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent);
        transform.ResetLocal();
    }

    /// <inheritdoc cref="CounteractLocalScale(Transform, Vector3)"/>
    public static Vector3 CounteractLocalScale(this Transform transform) => transform.CounteractLocalScale(Vector3.One);

    /// <summary>Sets the local scale so that it undoes the ancestors' scales.</summary>
    /// <returns>The new local scale.</returns>
    public static Vector3 CounteractLocalScale(this Transform transform, Vector3 scaleTo) =>
        transform.LocalScale = scaleTo / (transform.Parent?.WorldScale ?? Vector3.One);

    /// <summary>Where it shows, in pixels from the lower left.</summary>
    public static Vector2 ScreenPos(this Transform transform) => Screen.FromWorld(transform.Position);

    /// <summary>Where it shows, from 0 to 1 across the screen.</summary>
    public static Vector2 ScreenPosRate(this Transform transform) => transform.ScreenPos() / Screen.Bounds.Size;

    /// <summary>Takes another's position and rotation, in the world or locally, and always its local scale.</summary>
    public static void CopyTrans(this Transform transform, Transform src, bool isWordSpace)
    {
        if (isWordSpace)
            (transform.Position, transform.Rotation) = (src.Position, src.Rotation);
        else
            (transform.LocalPosition, transform.LocalRotation) = (src.LocalPosition, src.LocalRotation);
        transform.LocalScale = src.LocalScale;
    }

    /// <inheritdoc cref="SceneObjectExtension.Path"/>
    public static string Path(this Transform transform) => transform.SceneObject.Path();

    public static Transform Root(this Transform transform) => transform.Parent?.Root() ?? transform;

    /// <summary>The number of ancestors.</summary>
    public static int Depth(this Transform transform) => transform.Parent?.Depth() + 1 ?? 0;
}
