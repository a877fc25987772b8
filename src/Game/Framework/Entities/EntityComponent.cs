namespace NibbleNook.Framework.Entities;

/// <summary>One concern of an entity. Its declared event handlers are registered when it is initialised.</summary>
public abstract class EntityComponent : SerializableObject, IComponent
{
    private EventRegister? eventRegister;

    protected EntityComponent()
    {
    }

    protected EntityComponent(SaveRecord record)
        : base(record)
    {
    }

    public bool IsDispos { get; private set; }

    public IEntity? parent { get; private set; }

    public Entity? Parent => parent as Entity;

    /// <summary>Once for each launch, whether the component is new or loaded. An override calls this first.</summary>
    public virtual void Init(IEntity parent)
    {
        this.parent = parent;
        eventRegister = new EventRegister(this);
        eventRegister.Register();
    }

    public virtual void Update(float deltaTime)
    {
    }

    public virtual void Dispose()
    {
        IsDispos = true;
        eventRegister?.DeRegister();
    }

    /// <summary>A sibling, initialised; null while the entity has none of that class.</summary>
    public T? GetCom<T>()
        where T : class, IComponent => parent?.GetComponent<T>();
}
