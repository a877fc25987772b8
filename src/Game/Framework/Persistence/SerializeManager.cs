using Quon.Util;

namespace NibbleNook.Framework.Persistence;

/// <summary>
/// Saves and loads object graphs. No failure of its own reaches the caller: it is logged and reported, the result is
/// null or false, and what was stored before stays.
/// </summary>
public sealed partial class SerializeManager : Singleton<SerializeManager>
{
    private const string EncodingFailed = "数据序列化异常！错误：{0}";
    private const string DecodingFailed = "数据反序列化异常！错误：{0}";

    /// <summary>Switched off, loading yields nothing. Saving goes on.</summary>
    public bool Enable = true;

    public VersionDeserializationBinder Binder = new(TypeExtend.types);

    /// <summary>Every object that has been loaded, in the order in which they were completed.</summary>
    private readonly List<SerializableObject> allObjects = [];

    /// <summary>Saves are numbered as their states are copied. This is the number of what each key holds.</summary>
    private readonly Dictionary<string, long> storedNumbers = [];

    private long savesBegun;
    private bool hasMetUnknownKey;

    /// <summary>Adds an object's saved members to its record.</summary>
    public static void Serialize(object obj, SaveRecord record)
    {
        foreach (var member in SavedMember.AllOf(obj.GetType()))
        {
            if (!member.Declaration.deprecated && member.Get(obj) is { } value)
                record.Add(member.Declaration.name, value);
        }
    }

    /// <summary>Sets an object's saved members from its record. Keys that it does not know are ignored.</summary>
    public static void Deserialize(object obj, SaveRecord record)
    {
        var members = SavedMember.AllOf(obj.GetType());
        foreach (var (key, value) in record.Entries)
        {
            switch (Array.Find(members, member => member.Declaration.name == key))
            {
                case { Set: null } member:
                    EngineLog.Error($"Can't set value to {member.Member.Name} of:{obj.GetType().Name}");
                    break;
                case { Set: { } set } member:
                    set(obj, value);
                    if (member.Declaration.deprecated)
                        EngineLog.Info($"读取旧数据 , {obj.GetType().Name}.{key} ");
                    break;
                default:
                    Instance.hasMetUnknownKey = true;
                    break;
            }
        }
    }

    public void AddObject(SerializableObject obj) => allObjects.Add(obj);

    /// <summary>Tells every loaded object that the whole game has been read.</summary>
    public void OnDeSerialized() => allObjects.ForEach(obj => obj.OnDeSerialized());

    public byte[]? SerializeToBytes(object obj) => Encode(Copy(obj));

    /// <summary>Copies the state at once and encodes the copy on a worker, so the game may go on changing.</summary>
    /// <remarks>To store the bytes use <see cref="SaveToStoredSettingsAsync"/>, which keeps saves in order.</remarks>
    public Task<byte[]?> SerializeToBytesAsync(object obj)
    {
        var copy = Copy(obj);
        return Worker.Run(() => Encode(copy));
    }

    /// <summary>
    /// Saves to nowhere, for the start-up to do behind the loading screen. The runtime compiles code during each of the
    /// first three saves, which would otherwise cost the player a frame or two.
    /// </summary>
    public async Task Rehearse(object obj)
    {
        for (var run = 0; run < 3; run++)
            _ = Convert.ToBase64String(await SerializeToBytesAsync(obj) ?? []);
    }

    /// <typeparam name="T">What the root must be. Any other root is a failure.</typeparam>
    public T? DeSerializeFromBytes<T>(byte[] bytes)
        where T : class => Attempt(() => Decode<T>(bytes), DecodingFailed);

    public Task<T?> DeSerializeFromBytesAsync<T>(byte[] bytes)
        where T : class => Worker.Run(() => DeSerializeFromBytes<T>(bytes));

    public bool SaveToStoredSettings(object obj, string key) => Store(key, ++savesBegun, SerializeToBytes(obj));

    /// <summary>Saves without holding up the frame. If a later save is stored first, this one is dropped.</summary>
    /// <returns>Whether it was stored.</returns>
    public async Task<bool> SaveToStoredSettingsAsync(object obj, string key)
    {
        var number = ++savesBegun;
        return Store(key, number, await SerializeToBytesAsync(obj));
    }

    /// <summary>Loads the newest save that can be used, having put those that cannot where nothing overwrites them.</summary>
    /// <param name="key">The stored setting.</param>
    /// <param name="start">
    /// Starts the game from a root, on the main thread. If it throws, the save counts as unreadable, unless it throws
    /// a <see cref="SaveNotAtFaultException"/>.
    /// </param>
    /// <returns>Null when there is none, or loading is switched off.</returns>
    /// <exception cref="SaveNotAtFaultException">The start says that the fault lies elsewhere. The save stays.</exception>
    public async Task<T?> LoadFromStoredSettings<T>(string key, Action<T>? start = null)
        where T : class
    {
        if (!Enable)
            return null;

        var history = new SaveHistory(key);
        foreach (var text in history.NewestFirst)
        {
            var earlier = allObjects.Count;
            hasMetUnknownKey = false;
            var root = await Worker.Run(() => Attempt(() => Decode<T>(Convert.FromBase64String(text)), DecodingFailed));
            if (root is not null && Attempt(() => start is null ? root : root.Do(start), DecodingFailed) is not null)
            {
                history.Accept(text, hasMetUnknownKey);
                return root;
            }

            ForgetObjectsFrom(earlier);
            history.Reject(text);
        }

        history.StartAnew();
        return null;
    }

    private static ObjectGraph? Copy(object obj) => Attempt(() => new ObjectGraph(obj), EncodingFailed);

    private static T? Attempt<T>(Func<T> work, string failureLine)
        where T : class
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is not SaveNotAtFaultException)
        {
            EngineLog.Error(fault);
            ReportNonFatal(fault);
            EngineLog.Info(failureLine.Format(fault));
            return null;
        }
    }

    private static void ReportNonFatal(Exception fault) => Application.Services.CrashReporter.ReportNonFatal(fault);

    private byte[]? Encode(ObjectGraph? copy) => copy is null ? null : Attempt(() => copy.Encode(Binder), EncodingFailed);

    private T Decode<T>(byte[] bytes)
    {
        var earlier = allObjects.Count;
        try
        {
            return (T)ObjectGraph.Decode(bytes, Binder);
        }
        catch
        {
            ForgetObjectsFrom(earlier);
            throw;
        }
    }

    /// <summary>The leftovers of a failed load must not hear the after-load call of the next one.</summary>
    private void ForgetObjectsFrom(int index) => allObjects.RemoveRange(index, allObjects.Count - index);

    private bool Store(string key, long number, byte[]? bytes)
    {
        if (bytes is null || number < storedNumbers.GetValueOrDefault(key))
            return false;

        storedNumbers[key] = number;
        StoredSettings.Set(key, Convert.ToBase64String(bytes));
        return true;
    }
}
