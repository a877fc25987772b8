namespace Quon.Pool;

/// <summary>The instances of one template within a <see cref="Pool"/>: those handed out and those parked inactive.</summary>
public sealed class PoolList
{
    private readonly List<SceneObject> _spawnList = [];
    private readonly List<SceneObject> _despawnList = [];

    public PoolList()
    {
    }

    public PoolList(Transform? parent) => Parent = parent;

    /// <summary>Where a new instance goes when its caller names no parent.</summary>
    public Transform? Parent { get; set; }

    public int SpawnInstancesCount => _spawnList.Count;

    public int DespawnInstancesCount => _despawnList.Count;

    public int AllInstancesCount => SpawnInstancesCount + DespawnInstancesCount;

    /// <summary>The instances handed out, oldest first.</summary>
    public IReadOnlyList<SceneObject> Values => _spawnList;

    /// <summary>Hands out the oldest parked instance that is still alive, or else a new copy of the template.</summary>
    /// <param name="template">What a new instance copies.</param>
    /// <param name="parent">Where the instance goes; a reused one keeps its local placement there.</param>
    public SceneObject Spawn(SceneObject template, Transform? parent)
    {
        while (_despawnList.Count > 0)
        {
            var parked = _despawnList[0];
            _despawnList.RemoveAt(0);

            // Something else may have destroyed it while it was parked.
            if (!parked.IsAlive())
                continue;

            _spawnList.Add(parked);
            if (parent is not null)
                parked.Transform.SetParent(parent, keepWorld: false);
            parked.SetActive(true);
            return parked;
        }

        var made = template.Copy(parent);
        made.Name = $"{template.Name} {_spawnList.Count + 1}";
        if (parent is null && Parent is not null)
            made.Transform.SetParent(Parent, keepWorld: false);
        _spawnList.Add(made);
        return made;
    }

    /// <summary>Takes back a handed-out instance, to park it inactive where it is or to destroy it.</summary>
    /// <exception cref="ArgumentNullException">There is no instance.</exception>
    /// <exception cref="InvalidOperationException">This list did not hand it out, or has it parked already.</exception>
    public void Despawn(SceneObject? instance, bool destroy)
    {
        if (instance is null)
            throw new ArgumentNullException(paramName: null, "Instance target is null");
        if (!_spawnList.Remove(instance))
            throw new InvalidOperationException("Instance not in this pool.");

        if (destroy)
        {
            instance.Destroy();
        }
        else
        {
            _despawnList.Add(instance);
            instance.SetActive(false);
        }
    }

    /// <summary>Destroys the oldest parked instance, or else the oldest one handed out, which is in use.</summary>
    public void AutoDestory()
    {
        var list = _despawnList.Count > 0 ? _despawnList : _spawnList;
        if (list.Count == 0)
            return;

        var oldest = list[0];
        list.RemoveAt(0);
        oldest.Destroy();
    }

    /// <summary>Forgets every instance; with <paramref name="destroy"/> they are destroyed, else left in the scene.</summary>
    public void Clear(bool destroy)
    {
        if (destroy)
        {
            foreach (var instance in _spawnList.Concat(_despawnList))
                instance.Destroy();
        }

        _spawnList.Clear();
        _despawnList.Clear();
    }
}
