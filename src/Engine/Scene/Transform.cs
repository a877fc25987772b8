namespace NibbleNook.Engine.Scene;

/// <summary>An object's place in the hierarchy and in space: x to the right, y up, z away from the viewer.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld;

    // Whenever a transform is stale, so are all below it.
    private bool isStale = true;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the siblings. Later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => Offset + new Vector3(Origin, 0);
        set => Offset = value - new Vector3(Origin, 0);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees from 0 to 360; a positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The position in the world. Under a parent that is scaled to nothing it cannot be changed.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    internal bool IsSceneRoot { get; private set; }

    internal List<Transform> ChildList => children;

    /// <summary><see cref="LocalToWorld"/> as a camera sees it, without depth.</summary>
    internal Matrix3x2 Flat
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The position measured from <see cref="Origin"/>.</summary>
    internal Vector3 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point in the parent's space that the transform hangs from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    private List<Transform>? Siblings => Parent?.children ?? (IsSceneRoot ? Scenes.RootList : null);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    /// <param name="parent">The new parent, if any.</param>
    /// <param name="keepWorld">Whether the object stays where it is, or keeps its local placement and moves.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{SceneObject}' cannot be put inside itself.");
        if (parent == Parent && Siblings is not null)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(parent);
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            var above = parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = scale / above;
        }

        SceneObject.UpdateActivity(SceneObject);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of children's names, such as "Body/Leg". The empty path is this transform.</summary>
    public Transform? Find(string path) => path
        .Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate((Transform?)this, (at, name) => at?.children.Find(child => child.Name == name));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <returns>Null when the transform is scaled to nothing.</returns>
    public Vector3? ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : null;

    /// <summary>Brings a dormant scene's objects into play together, so that all exist when the first is created.</summary>
    internal static void PromoteChildrenToRoots(Transform scene)
    {
        var roots = scene.children.ToList();
        foreach (var root in roots)
            root.Attach(null);
        SceneObject.UpdateActivity([.. roots.Select(root => root.SceneObject)]);
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent = null;
        IsSceneRoot = false;
    }

    internal virtual Transform CopyPlacement() => CopyPlacementTo(new Transform());

    private protected T CopyPlacementTo<T>(T copy)
        where T : Transform
    {
        (copy.Offset, copy.LocalRotation, copy.LocalScale) = (Offset, LocalRotation, LocalScale);
        return copy;
    }

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    private protected override void Demolish() => SceneObject.DestroyNow();

    private void Attach(Transform? parent)
    {
        Detach();
        Parent = parent;
        IsSceneRoot = parent is null;
        Siblings!.Add(this);
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(LocalRotation));
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isStale = false;
    }
}
