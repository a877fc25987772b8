namespace NibbleNook.Framework;

public interface IConfigData
{
    /// <summary>The game's global constants.</summary>
    BasicDate BasicConfic { get; }

    T? GetConfig<T>()
        where T : Config;
}

/// <summary>Loads each table when it is first asked for, and keeps it.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>, IConfigData
{
    private readonly Dictionary<Type, Config> configs = [];
    private BasicDate? basicConfic;

    /// <inheritdoc/>
    /// <exception cref="ContentException">The table or its row is missing.</exception>
    public BasicDate BasicConfic => basicConfic ??= Tables.Require<BasicDateCfg>().Row(1);

    /// <returns>Null when the table has no file.</returns>
    /// <exception cref="ContentException">The file is broken.</exception>
    public T? GetConfig<T>()
        where T : Config => (T?)GetConfig(typeof(T));

    internal Config? GetConfig(Type type)
    {
        if (configs.TryGetValue(type, out var table))
            return table;

        table = (Config)Activator.CreateInstance(type)!;
        if (!table.Load(Config.Folder + type.Name))
            return null;

        configs.Add(type, table);
        table.Init();
        return table;
    }
}
