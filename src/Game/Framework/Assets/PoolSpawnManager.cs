namespace NibbleNook.Framework.Assets;

/// <summary>Hands out copies of templates and takes them back for reuse. The pools outlive scenes and never shrink.</summary>
public sealed class PoolSpawnManager : Singleton<PoolSpawnManager>
{
    private readonly Dictionary<SceneObject, TemplatePool> templatePools = [];
    private readonly Dictionary<SceneObject, TemplatePool> spawnedObjects = [];
    private readonly SceneObject root = new("PoolRoot") { SurvivesSceneLoads = true };

    /// <summary>An active copy of the template, for the caller to position; null without a template.</summary>
    public SceneObject? Spawn(SceneObject? template, Transform? parent)
    {
        if (!template.IsAlive())
            return null;

        var pool = templatePools.GetValueOrDefault(template) ?? CreatTemplatePool(template);
        var spawned = pool.Spawn(parent);
        spawnedObjects[spawned] = pool;
        return spawned;
    }

    /// <summary>Gives a copy back to its pool. An object that did not come from one is destroyed.</summary>
    public void DeSpawn(SceneObject? obj)
    {
        if (obj is null)
            return;

        if (spawnedObjects.Remove(obj, out var pool))
            pool.DeSpawn(obj);
        else if (obj.Transform.Parent?.GetComponent<TemplatePool>()?.IsIdle(obj) != true)
            obj.Destroy();
    }

    public TemplatePool CreatTemplatePool(SceneObject template)
    {
        var pool = new SceneObject(template.Name, root.Transform).AddComponent<TemplatePool>();
        pool.Init(template);
        return templatePools[template] = pool;
    }
}
