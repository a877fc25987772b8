namespace NibbleNook.Framework.Entities;

/// <summary>A saved object with at most one component of each class. Nobody receives one that is not initialised.</summary>
public class Entity : SerializableObject, IEntity
{
    /// <summary>The live components, in the order in which they are updated and saved.</summary>
    private readonly OrderedDictionary<Type, IComponent> components = [];

    [Serialize("components")] private List<IComponent> coms = [];

    /// <summary>True from loading to the after-load call, while the saved list is all there is of the components.</summary>
    private bool isDormant;

    public Entity()
    {
    }

    protected Entity(SaveRecord record)
        : base(record) => isDormant = true;

    /// <summary>Adds a component unless there is one. It cannot be found until its own initialisation is over.</summary>
    public virtual void AddComponent<T>()
        where T : class, IComponent, new()
    {
        if (components.ContainsKey(typeof(T)))
            return;

        var component = new T();
        component.Init(this);
        components.Add(typeof(T), component);
    }

    public virtual void RemoveComponent<T>()
        where T : class, IComponent
    {
        if (components.TryGetValue(typeof(T), out var component))
            Remove(component);
    }

    public virtual T? GetComponent<T>()
        where T : class, IComponent => (T?)GetComponent(typeof(T));

    public IComponent? GetComponent(Type type) => components.TryGetValue(type, out var component) ? Ready(component) : null;

    public virtual List<IComponent> GetComponents() => [.. components.Values.Select(Ready)];

    public virtual void Init()
    {
        InitComponents();
        foreach (var component in components.Values)
            Ready(component);
    }

    public virtual void Update(float deltaTime)
    {
        foreach (var component in components.Values)
            component.Update(deltaTime);
    }

    public virtual void Dispose() => GetComponents().ForEach(Remove);

    public override void OnSerialize()
    {
        if (!isDormant)
            coms = [.. components.Values];
    }

    public override void OnDeSerialized()
    {
        foreach (var component in coms)
            components[component.GetType()] = component;
        isDormant = false;
    }

    /// <summary>Adds the entity's components. On a loaded entity that adds only those that the save lacked.</summary>
    protected virtual void InitComponents()
    {
    }

    private IComponent Ready(IComponent component)
    {
        if (component.parent is null)
            component.Init(this);
        return component;
    }

    private void Remove(IComponent component)
    {
        component.Dispose();
        components.Remove(component.GetType());
    }
}
