namespace Quon.SDK;

public sealed class SDKSetting : SettingBase<SDKSetting>
{
    /// <summary>Whether other settings are first looked for in "Setting/Debug".</summary>
    public bool DebugMode { get; init; }

    /// <summary>Whether <see cref="SDKDebug"/> writes anything.</summary>
    public bool DebugLog { get; init; } = true;

    public string PackageName { get; init; } = "";

    public string StoreAppID { get; init; } = "";

    public string AppMarketUrl => $"market://details?id={PackageName}";
}
