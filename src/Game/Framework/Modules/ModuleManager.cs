using System.Runtime.Serialization;

namespace NibbleNook.Framework.Modules;

/// <summary>Owns the modules, and is the root of the saved game.</summary>
public sealed class ModuleManager : Singleton<ModuleManager>, IContext, ISaveable
{
    private const string ModulesKey = "modulelList";

    /// <summary>The version of the game that wrote the save.</summary>
    [Serialize("Version")] public string Version = "";

    [Serialize(ModulesKey)] private List<Module> modulelList = [];

    /// <summary>The live modules, in the order in which they are initialised, updated and saved.</summary>
    private OrderedDictionary<Type, Module> dic = [];

    /// <summary>True from loading to <see cref="Init"/>, while the saved list is all there is of the modules.</summary>
    private bool isDormant;

    public ModuleManager()
    {
    }

    /// <summary>A loaded manager takes over only when it is assigned to <see cref="Singleton{T}.Instance"/>.</summary>
    private ModuleManager(SaveRecord record)
        : base(mayRegister: false)
    {
        // Every build has written this key. Without it the save would pass for a new game.
        if (!record.Entries.Any(entry => entry.Key == ModulesKey))
            throw new SerializationException("The save holds no modules.");
        Extend.Deserialize(this, record);
        isDormant = true;
    }

    /// <summary>The module of that class, created but not initialised if it is missing.</summary>
    /// <returns>Null for a class that is no module.</returns>
    public Module? GetModule(Type type)
    {
        if (!dic.TryGetValue(type, out var module) && type.IsSubclassOf(typeof(Module)))
            module = dic[type] = (Module)Activator.CreateInstance(type)!;
        return module;
    }

    public T GetModule<T>()
        where T : Module => (T)GetModule(typeof(T))!;

    public void AddModel<T>(T model)
        where T : Module => dic.TryAdd(typeof(T), model);

    public void ClearAllModel() => dic = [];

    /// <summary>Takes over the loaded modules, creates those that are missing, and initialises them all.</summary>
    public void Init()
    {
        Version = Setup.Current.Version;
        foreach (var module in modulelList)
            dic[module.GetType()] = module;
        isDormant = false;
        CreatModels();
        foreach (var module in dic.Values)
            module.Init();
    }

    public override void Update(float time)
    {
        foreach (var module in dic.Values)
            module.Update(time);
    }

    public void GetObjectData(SaveRecord record)
    {
        if (!isDormant)
            modulelList = [.. dic.Values];
        Extend.Serialize(this, record);
    }

    private void CreatModels()
    {
        foreach (var type in TypeExtend.GetSubTypes(typeof(Module)).Where(type => !type.IsAbstract))
            GetModule(type);
    }
}
