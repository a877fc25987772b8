namespace Quon.Pool;

/// <summary>Named pools, each with a holder object under this one, thinned out once a frame.</summary>
public sealed class PoolManager : BehaviourSingleton<PoolManager>
{
    public Dictionary<string, Pool> PoolDic { get; } = [];

    /// <summary>Every pool made, in order; it outlives <see cref="Clear"/>, so a pool still held goes on being thinned.</summary>
    public List<Pool> PoolList { get; } = [];

    /// <summary>The holder object of each named pool.</summary>
    public Dictionary<string, Transform> TransDic { get; } = [];

    /// <summary>The named pool, made uncapped and without timed destruction when there is none.</summary>
    public Pool this[string name] => PoolDic.TryGetValue(name, out var pool) ? pool : CreatePool(name, -1, false, 5);

    /// <exception cref="InvalidOperationException">The name is taken.</exception>
    public Pool CreatePool(string name, int maxInstances, bool autoDestory, float autoDestoryIntervial)
    {
        if (PoolDic.ContainsKey(name))
            throw new InvalidOperationException($"Pool {name} exist!");

        var holder = new SceneObject(name);
        holder.Transform.SetParent(Transform, keepWorld: true);
        TransDic.Add(name, holder.Transform);
        var pool = new Pool(holder.Transform, maxInstances, autoDestory, autoDestoryIntervial);
        PoolDic.Add(name, pool);
        PoolList.Add(pool);
        return pool;
    }

    /// <summary>Clears every named pool and forgets the names; with <paramref name="destroy"/> the holders go too.</summary>
    public void Clear(bool destroy)
    {
        foreach (var pool in PoolDic.Values)
            pool.Clear(destroy);
        PoolDic.Clear();
        if (destroy)
        {
            foreach (var holder in TransDic.Values)
                holder.SceneObject.Destroy();
        }

        TransDic.Clear();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var pool in PoolList)
            pool.Update();
    }
}
