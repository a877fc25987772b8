namespace Quon.SDK;

/// <summary>How a player logs in: with the channel's account, or with one of two social accounts.</summary>
public enum SDKLoginType
{
    Channel = 0,
    QQ = 1,
    WeChat = 2,
}
