using System.Runtime.CompilerServices;

namespace NibbleNook.Framework.Assets;

/// <summary>Settings that are read from the resource named after their class.</summary>
[CreatAble]
public abstract class BaseScriptConfig<T>
    where T : BaseScriptConfig<T>
{
    private static readonly AppLocal<T?> s_instance = new();

    /// <summary>Null while the resource is missing.</summary>
    public static T? Instance => s_instance.Value ??= Content.Find<T>(ResourcePath);

    private static string ResourcePath => "ScriptableConfigs/" + typeof(T).Name;

    /// <summary>An entry that the settings must have.</summary>
    protected static TValue Entry<TKey, TValue>(
        Dictionary<TKey, TValue> map, TKey key, [CallerArgumentExpression(nameof(map))] string name = "")
        where TKey : notnull => map.TryGetValue(key, out var value)
        ? value
        : throw new ContentException(new Source(ResourcePath + ".json"), $"'{name}' has nothing for '{key}'.");
}

/// <summary>Marks a class whose objects are written as content.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreatAbleAttribute : Attribute;
