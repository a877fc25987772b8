/*
 * Contracts between an entity and its components: the entity hands itself to Init, and components
 * find their siblings through it.
 */
namespace NibbleNook.Framework.Entities;

public interface IObject : IDisposable;

public interface IEntity : IObject
{
    void AddComponent<T>()
        where T : class, IComponent, new();

    void RemoveComponent<T>()
        where T : class, IComponent;

    T? GetComponent<T>()
        where T : class, IComponent;

    List<IComponent> GetComponents();

    void Init();

    void Update(float deltaTime);
}

public interface IComponent : IObject
{
    bool IsDispos { get; }

    /// <summary>The entity; null until the component is initialised.</summary>
    IEntity? parent { get; }

    /// <summary>
    /// Must set parent, because Entity repeats this call at each lookup while parent is null.
    /// </summary>
    void Init(IEntity parent);

    void Update(float deltaTime);
}
