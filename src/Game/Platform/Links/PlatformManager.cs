using Quon.SDK;

namespace NibbleNook.Platform.Links;

/// <summary>Sends the player to the game's page in the store, or to the studio's page on the social network.</summary>
public sealed class PlatformManager : Singleton<PlatformManager>
{
    public void OpenAppMarket() => openAPPinMarket(Setup.Current.Identifier);

    /// <summary>Whether the device has the app of that package name.</summary>
    public bool JudgeHaveApp(string pageName) => Application.Services.InstalledApps.PackageNames.Contains(pageName);

    /// <summary>
    /// A desktop has no store app to look an app up in by its package name, so the store page is a setting, and it is
    /// the page of this game alone.
    /// </summary>
    private static void openAPPinMarket(string appid)
    {
        if (appid == Setup.Current.Identifier)
            UrlOpener.Open(LinkSetting.Address(LinkPage.Store));
    }

    /// <summary>Opens the studio's page in the social network's app when the device has it, and on the web otherwise.</summary>
    private void OpenSocialPage()
    {
        if (LinkSetting.Ins is not { } links)
            return;

        UrlOpener.Open(JudgeHaveApp(links.SocialAppPackage) ? links.SocialPageAppLink : links.SocialPageWebAddress);
    }
}
