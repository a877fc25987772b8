namespace NibbleNook.Engine.Device;

/// <summary>Hands web pages, mail and store pages to the system's own applications.</summary>
public interface ILinkOpener
{
    /// <returns>Whether the address was handed on; only web and mail addresses are.</returns>
    bool Open(string url);
}
