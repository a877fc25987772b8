namespace Quon.Pool;

/// <summary>
/// Scene objects kept by the template they copy. A parked instance is handed out again before a new one is made;
/// a cap and a timer can thin the instances out, once a frame.
/// </summary>
public sealed class Pool
{
    private const int Uncapped = -1;
    private const int MostInstances = 99999;
    private const float ShortestInterval = 0.1f;
    private const float LongestInterval = 99999;

    private int _maxInstances = Uncapped;
    private float _autoDestoryIntervial = 5;
    private float _autoDestoryTimer;

    public Pool()
    {
    }

    public Pool(Transform? parent, int maxInstances, bool autoDestory, float autoDestoryIntervial)
    {
        Parent = parent;
        Set(maxInstances, autoDestory, autoDestoryIntervial);
    }

    /// <summary>One list for each template, in the order in which they were first used.</summary>
    public Dictionary<SceneObject, PoolList> PoolListDic { get; } = [];

    /// <summary>Given to each list that the pool makes.</summary>
    public Transform? Parent { get; set; }

    /// <summary>The most instances of one template; 0 or less for no cap.</summary>
    public int MaxInstances
    {
        get => _maxInstances;
        set => _maxInstances = Math.Clamp(value, Uncapped, MostInstances);
    }

    /// <summary>Whether an instance is destroyed at each interval, parked ones first.</summary>
    public bool AutoDestory { get; set; }

    public float AutoDestoryIntervial
    {
        get => _autoDestoryIntervial;
        set => _autoDestoryIntervial = Math.Clamp(value, ShortestInterval, LongestInterval);
    }

    /// <summary>The template's list, made on first use.</summary>
    public PoolList this[SceneObject template] =>
        PoolListDic.TryGetValue(template, out var list) ? list : CreatePoolList(template);

    public void Set(int maxInstances, bool autoDestory, float autoDestoryIntervial)
    {
        MaxInstances = maxInstances;
        AutoDestory = autoDestory;
        AutoDestoryIntervial = autoDestoryIntervial;
    }

    /// <exception cref="ArgumentNullException">There is no template.</exception>
    /// <exception cref="InvalidOperationException">The template has a list already.</exception>
    public PoolList CreatePoolList(SceneObject? template)
    {
        if (template is null)
            throw new ArgumentNullException(paramName: null, "Prefab is null.");
        if (PoolListDic.ContainsKey(template))
            throw new InvalidOperationException($"Pool {template.Name} has been created.");

        var list = new PoolList(Parent);
        PoolListDic.Add(template, list);
        return list;
    }

    public SceneObject Spawn(SceneObject template, Transform? parent = null) => this[template].Spawn(template, parent);

    /// <summary>Gives an instance back to the list that handed it out; one that none handed out is ignored.</summary>
    public void Despawn(SceneObject? instance, bool destroy = false)
    {
        if (instance is null)
            return;

        foreach (var list in PoolListDic.Values)
        {
            if (list.Values.Contains(instance))
            {
                list.Despawn(instance, destroy);
                return;
            }
        }
    }

    /// <summary>
    /// Takes one instance above the cap from each list, and at the end of each interval one instance from the
    /// first list that has any.
    /// </summary>
    public void Update()
    {
        var capped = MaxInstances > 0;
        if (!capped && !AutoDestory)
            return;

        if (AutoDestory)
            _autoDestoryTimer += Time.Delta;

        foreach (var list in PoolListDic.Values)
        {
            if (capped && list.AllInstancesCount > MaxInstances)
                list.AutoDestory();

            if (AutoDestory && list.AllInstancesCount > 0 && _autoDestoryTimer > AutoDestoryIntervial)
            {
                _autoDestoryTimer = 0;
                list.AutoDestory();
            }
        }
    }

    public void Clear(bool destroy)
    {
        foreach (var list in PoolListDic.Values)
            list.Clear(destroy);
    }
}
