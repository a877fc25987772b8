using System.Collections;
using System.Reflection;

namespace NibbleNook.Framework.GameConfig;

/// <summary>A read-only table, whose rows can be walked in the order of its file or looked up by id.</summary>
public abstract class Config : IEnumerable
{
    /// <summary>What stands before a table's class name in its resource path.</summary>
    public const string Folder = "Configs/";

    private Dictionary<int, IConfig> Dic = [];

    public int Count => datas.Count;

    protected List<IConfig> datas { get; private set; } = [];

    public IConfig? this[int id] => Dic.GetValueOrDefault(id);

    /// <summary>The file of a table's class, as errors name it.</summary>
    public static string FileOf(Type table) => $"{Folder}{table.Name}.json";

    public virtual IEnumerator GetEnumerator() => datas.GetEnumerator();

    /// <summary>The rows as the file has them.</summary>
    public abstract IReadOnlyList<IConfig> GetList();

    /// <summary>Indexes the rows, each as its class's subclass if there is one.</summary>
    public void Init()
    {
        if (GetList() is not [var first, ..] rows)
            return;

        var wrapper = TypeExtend.GetSubTypes(first.GetType()).FirstOrDefault();
        EngineLog.Info("Init config --->" + first.GetType().Name);
        datas = [.. rows.Select(row => wrapper is null ? row : Wrap(row, wrapper))];
        Dic = datas.ToDictionary(row => row.id);
        if (wrapper is not null)
            EngineLog.Info("overrid config --->" + wrapper.Name);
    }

    /// <returns>False when there is no such file.</returns>
    internal abstract bool Load(string path);

    private static IConfig Wrap(IConfig row, Type wrapper)
    {
        var wrapped = (IConfig)Activator.CreateInstance(wrapper)!;
        TypeExtend.OverrideValue(row, wrapped, BindingFlags.Instance | BindingFlags.NonPublic);
        return wrapped;
    }
}

/// <inheritdoc/>
public abstract class Config<T> : Config, IEnumerable<T>
    where T : class, IConfig, new()
{
    private List<T> configs = [];

    public new T? this[int id] => (T?)base[id];

    /// <summary>A row that must exist.</summary>
    /// <exception cref="ContentException">It does not.</exception>
    public T Row(int id) => this[id] ?? throw new ContentException(new Source(FileOf(GetType())), $"There is no row {id}.");

    /// <summary>The same, for a caller that keeps the row for as long as its id stays the same.</summary>
    public T Row(int id, ref T? kept) => kept?.id == id ? kept : kept = Row(id);

    /// <summary>The first row that matches.</summary>
    public T? Find(Func<T, bool> predicate) => this.FirstOrDefault(predicate);

    public new IEnumerator<T> GetEnumerator() => datas.Cast<T>().GetEnumerator();

    public override IReadOnlyList<IConfig> GetList() => configs;

    internal override bool Load(string path)
    {
        var file = ResourcesManager.Instance.LoadAsset<TableFile<T>>(path);
        configs = file?.Rows ?? [];
        return file is not null;
    }
}
