namespace NibbleNook.Engine.Device;

public interface IDownloader
{
    /// <summary>Fetches a web address, or "file://" and a plain path. It blocks for a bounded time, on any thread.</summary>
    Download Get(string? url);
}

/// <summary>What came of a request.</summary>
/// <param name="Body">What was fetched.</param>
/// <param name="Error">Why the request failed; empty if it did not.</param>
public sealed record Download(DataFile Body, string Error = "");
