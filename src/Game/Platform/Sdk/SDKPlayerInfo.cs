using System.Globalization;

namespace Quon.SDK;

/// <summary>The player's profile, sent to the native SDK after a login.</summary>
public sealed class SDKPlayerInfo : SDKInfo
{
    public string? UserID = SDKManager.Instance.UserID;
    public string UserName = "";
    public int UserLevel = 1;
    public int VipLevel;
    public int Coin;
    public int Diamond;
    public string PartyName = "";
    public string ServerID = SDKManager.Instance.GetChannelID().ToString(CultureInfo.InvariantCulture);
    public string ServerName = SDKManager.Instance.GetChannelName();
    public long UserCreateTime;
    public long LastLoginTime = TimeUtil.NowTimeStamp;

    /// <summary>A new profile of the player, or null when the receiver cannot give what it needs.</summary>
    public static SDKPlayerInfo? Get
    {
        get
        {
            try
            {
                return new SDKPlayerInfo();
            }
            catch (Exception fault)
            {
                SDKDebug.Error("PushPlayerInfo " + fault.Message);
                return null;
            }
        }
    }
}
