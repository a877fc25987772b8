namespace NibbleNook.Platform.Links;

/// <summary>The game's one way out to a web page, a mail or a store.</summary>
public static class UrlOpener
{
    /// <summary>Hands the address to the device. An empty one is no address, and nothing happens.</summary>
    public static void Open(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            Application.Services.Links.Open(url);
    }
}
