namespace Quon.SDK;

/// <summary>Settings of a service, read from the resource named after their class.</summary>
public abstract class SettingBase<T>
    where T : SettingBase<T>
{
    private static readonly AppLocal<T?> Instance = new();

    /// <summary>Null while the resource is missing.</summary>
    public static T? Ins => Instance.Value ??= Load(typeof(T).Name);

    /// <summary>Prefers the debugging version while debugging, and the platform's version to the general one.</summary>
    public static T? Load(string fileName)
    {
        var isDebugging = fileName != nameof(SDKSetting) && SDKSetting.Ins is { DebugMode: true };
        return (isDebugging ? Content.Find<T>("Setting/Debug/" + fileName) : null)
            ?? Content.Find<T>("Setting/Android/" + fileName)
            ?? Content.Find<T>("Setting/" + fileName);
    }

    public void Unload() => Instance.Value = null;

    /// <summary>Has the next use look for the resource again.</summary>
    public void Reload() => Unload();
}
