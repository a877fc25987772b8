using System.Collections.Frozen;
using System.Reflection;
using Quon.Util;

namespace NibbleNook.Framework;

/// <summary>Gives scene components the parts of the game's state that they declare with <see cref="Framework.Inject"/>.</summary>
public static class ViewContext
{
    private static readonly AppLocal<Dictionary<Type, object>> map = new(() => []);
    private static readonly AppLocal<Dictionary<Type, List<InjectInfo>>> injectInfos = new(() => []);
    private static readonly FrozenDictionary<Type, Func<object>> defaultMap =
        new Dictionary<Type, Func<object>> { [typeof(ShopRoom)] = () => CurrentShop }.ToFrozenDictionary();
    private static readonly Memo<Type, PropertyInfo[]> Declared = new(static type =>
        [.. TypeExtend.GetPropertiesDefinedRecursive<Inject, GameBehaviour>(type, TypeExtend.OwnMembers).Keys]);

    private static ShopRoom CurrentShop => Base.GetModule<GameModel>().world?.CurShop
        ?? throw new InvalidOperationException("There is no shop until the modules are initialised.");

    /// <summary>What is bound to the type, or the current shop, or its component or the module of that class.</summary>
    public static object? Get(Type type) =>
        map.Value.TryGetValue(type, out var bound) ? bound
        : defaultMap.TryGetValue(type, out var make) ? make()
        : type.IsSubclassOf(typeof(EntityComponent)) ? CurrentShop.GetComponent(type)
        : ModuleManager.Instance.GetModule(type);

    /// <inheritdoc cref="Get(Type)"/>
    public static T? Get<T>()
        where T : class => (T?)Get(typeof(T));

    /// <summary>Fills the declared properties, the class's own first. One for which there is nothing keeps its value.</summary>
    public static void Inject(GameBehaviour obj)
    {
        foreach (var property in Declared[obj.GetType()])
        {
            injectInfos.Value.GetOrNew(property.PropertyType).Add(new InjectInfo(property, obj));
            if (Get(property.PropertyType) is { } value)
                property.SetValue(obj, value);
        }
    }

    /// <summary>Forgets an object. Its properties keep their values.</summary>
    public static void DeInject(GameBehaviour obj)
    {
        foreach (var infos in injectInfos.Value.Values)
            infos.RemoveAll(info => info.obj == obj);
    }

    /// <summary>Binds a value to its class. Only replacing an earlier binding reaches the objects that exist already.</summary>
    public static void Bind(object value)
    {
        var type = value.GetType();
        if (map.Value.TryGetValue(type, out var earlier) && earlier != value)
            injectInfos.Value.GetOrNew(type).ForEach(info => info.propertyInfo.SetValue(info.obj, value));
        map.Value[type] = value;
    }

    private sealed record InjectInfo(PropertyInfo propertyInfo, GameBehaviour obj);
}
