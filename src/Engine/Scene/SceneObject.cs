namespace NibbleNook.Engine.Scene;

/// <summary>A named node of the scene: a <see cref="Transform"/> and the components that give it a purpose.</summary>
public sealed class SceneObject : SceneItem
{
    private readonly List<Component> components = [];

    /// <summary>Creates an active object in the current scene.</summary>
    public SceneObject(string name = "", Transform? parent = null)
        : this(new Transform(), name) => Transform.SetParent(parent, keepWorld: false);

    /// <summary>Creates a dormant object: one that is in no scene and gets no callbacks until it is placed.</summary>
    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The object's layer, 0 to 31, by which cameras choose what they see.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch. Whether it runs also depends on its ancestors.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether the object is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Keeps a root object, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Keeps a root object out of <see cref="Scenes.Roots"/> and of searches by name or tag.</summary>
    public bool Hidden { get; set; }

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Whether a component is drawn; the display list passes by an object without one.</summary>
    internal bool HasRenderers { get; private set; }

    /// <summary>Whether a component changes how what is drawn on and below the object is drawn.</summary>
    internal bool ShapesDrawing { get; private set; }

    private bool ShouldRun => Active && (Transform.Parent?.SceneObject.ActiveInScene ?? Transform.IsSceneRoot);

    /// <summary>Creates an active object in the current scene whose transform is a <see cref="UIRect"/>.</summary>
    public static SceneObject CreateUI(string name = "", Transform? parent = null)
    {
        var created = new SceneObject(new UIRect(), name);
        created.Transform.SetParent(parent, keepWorld: false);
        return created;
    }

    public void SetActive(bool active)
    {
        Active = active;
        UpdateActivity(this);
    }

    /// <summary>
    /// Puts a deep copy of this object or template into the scene, with the same local placement. References
    /// and bindings among the copied objects point at the copies.
    /// </summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Transform.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>Adds a component. On an active object it is created and activated before this returns.</summary>
    public T AddComponent<T>()
        where T : Behaviour => (T)AddComponent(typeof(T));

    /// <inheritdoc cref="AddComponent{T}"/>
    public Behaviour AddComponent(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var behaviour = (Behaviour)Activator.CreateInstance(type)!;
        Attach(behaviour);
        behaviour.UpdateActivity();
        return behaviour;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? GetComponent(Type type) => components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>The nearest <typeparamref name="T"/> on this object or its ancestors, active or not.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParents<T>();

    /// <inheritdoc cref="GetComponentsInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Searches this object, whatever its state, and then its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls the method of that name, with or without the argument, on each component that has one.</summary>
    /// <returns>Whether any component had such a method.</returns>
    public bool Send(string message, object? argument = null)
    {
        var received = false;
        foreach (var component in components.ToArray())
        {
            if (component.IsAlive() && Methods.FindFor(component.GetType(), message, argument) is { } method)
            {
                received = true;
                EngineLog.Guard(() => Methods.Invoke(method, component, argument));
            }
        }

        return received;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.Active)
                child.SceneObject.Collect(found, includeInactive);
        }
    }

    /// <summary>Starts the objects together, or stops them together, as their switches and places now call for.</summary>
    internal static void UpdateActivity(params ReadOnlySpan<SceneObject> changed)
    {
        // Callbacks may rearrange the tree, so they run only once every flag is right, and from a snapshot.
        using var affected = new Scratch<Behaviour>();
        foreach (var top in changed)
        {
            if (top.ShouldRun != top.ActiveInScene)
                top.MarkActivity(top.ShouldRun, affected.List);
        }

        // All that became active are created, even those that an earlier one's creation hides again.
        if (affected.List is [{ SceneObject.ActiveInScene: true }, ..])
        {
            foreach (var behaviour in affected.List)
                behaviour.CreateOnce();
        }

        foreach (var behaviour in affected.List)
            behaviour.UpdateActivity();
    }

    private protected override void Demolish()
    {
        SetActive(false);
        foreach (var behaviour in GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            // An earlier callback may have rescued it, into a pool for instance.
            if (behaviour.Transform.IsWithin(Transform))
                behaviour.Retire();
        }

        Transform.Detach();
        foreach (var part in GetComponentsInChildren<Component>(includeInactive: true))
        {
            part.MarkDestroyed();
            part.SceneObject.IsDestroyed = true;
            part.SceneObject.components.Clear();
        }
    }

    /// <summary>Takes a component out of the object's list.</summary>
    internal void Detach(Component component)
    {
        components.Remove(component);
        NoteComponents();
    }

    private void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
        NoteComponents();
    }

    private void NoteComponents()
    {
        (HasRenderers, ShapesDrawing) = (false, false);
        foreach (var component in components)
        {
            HasRenderers |= component is Rendering.Renderer;
            ShapesDrawing |= component.ShapesDrawing;
        }
    }

    private void MarkActivity(bool active, List<Behaviour> affected)
    {
        ActiveInScene = active;
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
                affected.Add(behaviour);
        }

        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.Active)
                child.SceneObject.MarkActivity(active, affected);
        }
    }
}
