namespace NibbleNook.Framework.Entities;

/// <summary>Makes entities, and keeps those that belong to nobody else.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    public readonly HashSet<IEntity> entities = [];
    public readonly List<IEntity> add_list = [];

    public void AddEntity(IEntity entity) => add_list.Add(entity);

    public T CreatEntity<T>()
        where T : IEntity, new() => new();
}
