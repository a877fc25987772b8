/*
 * Lends out copies of one template and shelves them again. Init must come first, as it sets the
 * template and makes the first idle copy. Shelve appends and Spawn takes from the front, which
 * makes idleObjects a queue.
 */
namespace NibbleNook.Framework.Assets;

/// <summary>The copies of one template. The idle ones wait below its object, inactive.</summary>
public sealed class TemplatePool : GameBehaviour
{
    private readonly List<SceneObject> idleObjects = [];

    public SceneObject Template { get; private set; } = null!;

    public void Init(SceneObject template)
    {
        Template = template;
        CreatObject();
    }

    /// <summary>Makes one more idle copy.</summary>
    public SceneObject CreatObject()
    {
        var copy = Template.Copy(Transform);
        Shelve(copy);
        return copy;
    }

    /// <summary>Activates the copy that has been idle for longest.</summary>
    public SceneObject Spawn(Transform? parent)
    {
        idleObjects.RemoveAll(static idle => !idle.IsAlive());
        // CreatObject shelves the new copy as well, so the Remove below is needed in both cases.
        var copy = idleObjects.FirstOrDefault() ?? CreatObject();
        idleObjects.Remove(copy);
        if (parent.IsAlive())
        {
            foreach (var part in copy.GetComponentsInChildren<Transform>())
                part.SceneObject.Layer = parent.SceneObject.Layer;
            copy.Transform.SetParent(parent, keepWorld: false);
            copy.Transform.LocalScale = Vector3.One;
        }

        // Activation comes last, so components that react to it find the new parent and layer in
        // place.
        copy.SetActive(true);
        return copy;
    }

    public new void DeSpawn(SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        // Handlers run before Shelve, while the copy still has the parent and position it was used
        // with.
        foreach (var handler in obj.GetComponentsInChildren<IDespawnHandler>())
            handler.OnDespawn();
        Shelve(obj);
    }

    public bool IsIdle(SceneObject obj) => idleObjects.Contains(obj);

    private void Shelve(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, keepWorld: false);
        copy.Transform.LocalPosition = Vector3.Zero;
        idleObjects.Add(copy);
    }
}
