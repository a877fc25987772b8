namespace NibbleNook.Framework.Assets;

/// <summary>Settings that are read from the resource named after their class.</summary>
[CreatAble]
public abstract class BaseScriptConfig<T>
    where T : BaseScriptConfig<T>
{
    private static readonly AppLocal<T?> s_instance = new();

    /// <summary>Null while the resource is missing.</summary>
    public static T? Instance => s_instance.Value ??= Content.Find<T>("ScriptableConfigs/" + typeof(T).Name);
}

/// <summary>Marks a class whose objects are written as content.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreatAbleAttribute : Attribute;
