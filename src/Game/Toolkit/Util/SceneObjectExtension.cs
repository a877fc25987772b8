namespace Quon.Util;

public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject obj)
        where T : Behaviour => obj.GetComponent<T>() ?? obj.AddComponent<T>();

    /// <summary>Destroys the component at once.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool DestroyComponent<T>(this SceneObject obj)
        where T : Component
    {
        var component = obj.GetComponent<T>();
        component?.DestroyNow();
        return component is not null;
    }

    /// <inheritdoc cref="SceneObject.GetComponentInParents"/>
    public static T? FindComponentInParents<T>(this SceneObject obj)
        where T : class => obj.GetComponentInParents<T>();

    /// <summary>The first component on an object of that name, among this one and all below it, active or not.</summary>
    public static T? SearchComponent<T>(this SceneObject obj, string searchName)
        where T : Component => obj.GetComponentsInChildren<T>(includeInactive: true).Find(found => found.Name == searchName);

    public static bool HasRigidbody(this SceneObject obj) => obj.GetComponent<RigidBody>().IsAlive();

    /// <summary>Whether it has a plain clip player. An animator does not count.</summary>
    public static bool HasAnimation(this SceneObject obj) => obj.Components.Any(part => part is ClipPlayer and not Animator);

    public static bool HasAnimator(this SceneObject obj) => obj.GetComponent<Animator>().IsAlive();

    /// <summary>Creates a chain of objects below this one, one for each piece of a path, all at the world's origin.</summary>
    public static SceneObject[] CreateChild(this SceneObject obj, string pathName, char splitChar)
    {
        var chain = Array.ConvertAll(pathName.Split(splitChar), name => new SceneObject(name));
        foreach (var (child, parent) in chain.Zip(chain.Prepend(obj)))
            child.Transform.SetParent(parent.Transform);
        return chain;
    }

    /// <summary>The names from the root down, such as "/Shop/Shelf".</summary>
    public static string Path(this SceneObject obj) => "/" + obj.ToString();

    public static SceneObject Root(this SceneObject obj) => obj.Transform.Root().SceneObject;

    /// <inheritdoc cref="TransformExtension.Depth"/>
    public static int Depth(this SceneObject obj) => obj.Transform.Depth();

    public static void SetLayer(this SceneObject obj, LayerMask mask) => obj.Layer = mask.GetLayerIndex();

    public static void SetLayerRecursion(this SceneObject obj, LayerMask mask) => ForTree(obj, each => each.SetLayer(mask));

    public static void SetLyaerRecursion(this SceneObject obj, int layerIndex) => ForTree(obj, each => each.Layer = layerIndex);

    public static void SetTag(this SceneObject obj, string tag) => obj.Tag = tag;

    public static void SetTagRecursion(this SceneObject obj, string tag) => ForTree(obj, each => each.Tag = tag);

    /// <summary>The seconds that its particles play, or the longest of its own and its active descendants'.</summary>
    /// <returns>-1 when there are none, or all loop.</returns>
    public static float GetParticleTime(this SceneObject obj, bool includeChildren) => includeChildren
        ? obj.GetComponentsInChildren<ParticleSystem>().Select(system => system.GetTime()).Append(-1).Max()
        : obj.GetComponent<ParticleSystem>()?.GetTime() ?? -1;

    private static void ForTree(SceneObject top, Action<SceneObject> visit) =>
        top.GetComponentsInChildren<Transform>(includeInactive: true).ForEach(part => visit(part.SceneObject));
}
