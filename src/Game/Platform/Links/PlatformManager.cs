using Quon.SDK;

namespace NibbleNook.Platform.Links;

/// <summary>Sends the player to the game's page in the store.</summary>
public sealed class PlatformManager : Singleton<PlatformManager>
{
    /// <summary>A desktop has no store app to hand the package's name to, so the page's address is a setting.</summary>
    public void OpenAppMarket() => UrlOpener.Open(LinkSetting.Address(LinkPage.Store));
}
