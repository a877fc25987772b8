namespace Quon.SDK;

/// <summary>What goes with something that the player shares.</summary>
public sealed class ShareSetting : SettingBase<ShareSetting>
{
    public string ShareUrl { get; init; } = "";

    public string ShareTitle { get; init; } = "";

    public string ShareDesc { get; init; } = "";
}
