using Quon.SDK;

namespace Quon.AD;

/// <summary>The game's account with the advert network. The first placement of each kind is its default.</summary>
public sealed class ADSetting : SettingBase<ADSetting>
{
    public string AppID { get; init; } = "";

    public List<ADLocationParam> Banners { get; init; } = [];

    public List<ADLocationParam> Interstitials { get; init; } = [];

    public List<ADLocationParam> RewardedVideos { get; init; } = [];
}

/// <summary>One placement.</summary>
public sealed class ADLocationParam
{
    /// <summary>Its name, which no other placement of its kind has.</summary>
    public required string Key { get; init; }

    /// <summary>Its advert units, the preferred one first.</summary>
    public required List<string> IDs { get; init; }
}
