namespace Quon.SDK;

/// <summary>The addresses that the game sends the player to. An empty one hides whatever would open it.</summary>
public sealed class LinkSetting : SettingBase<LinkSetting>
{
    /// <summary>The game's page in a store. A phone would open "market://details?id=" and the package's name.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Where the settings window sends a player who has something to say.</summary>
    public string FeedbackPage { get; init; } = "";

    /// <summary>The studio's own page.</summary>
    public string WebPage { get; init; } = "";

    /// <summary>The address that players write to.</summary>
    public string MailAddress { get; init; } = "";

    /// <summary>The studio's page on the social network, as the network's own app opens it.</summary>
    public string SocialPageAppLink { get; init; } = "";

    /// <summary>The same page on the web, for a device without the network's app.</summary>
    public string SocialPageWebAddress { get; init; } = "";

    /// <summary>The package name of the social network's app, by which the device knows whether it has it.</summary>
    public string SocialAppPackage { get; init; } = "";

    /// <summary>The address of a page, or the empty text when there is no such setting.</summary>
    public static string Address(LinkPage page) => Ins is not { } links
        ? ""
        : page switch
        {
            LinkPage.Store => links.StorePage,
            LinkPage.Feedback => links.FeedbackPage,
            LinkPage.Web => links.WebPage,
            _ => "",
        };
}
