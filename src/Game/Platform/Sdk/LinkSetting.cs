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
