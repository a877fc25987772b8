/*
 * Fetches a file or web address in one blocking call, and turns the expected faults into a
 * Download that has empty data and an error message, so callers check the result instead of
 * catching.
 */
namespace NibbleNook.Services;

internal sealed class Downloader : IDownloader
{
    private const string FileScheme = "file://";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public Download Get(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return Failure("There is no address.");

        try
        {
            var isFile = url.StartsWith(FileScheme, StringComparison.Ordinal);
            return new Download(new DataFile(isFile ? File.ReadAllBytes(url[FileScheme.Length..]) : Request(url)));
        }
        catch (Exception fault) when (Disk.IsFault(fault) || fault is HttpRequestException or OperationCanceledException
            or UriFormatException or NotSupportedException or ArgumentException)
        {
            return Failure(fault.Message);
        }
    }

    private static Download Failure(string error) => new(new DataFile([]), error);

    private static byte[] Request(string url)
    {
        using var client = new HttpClient { Timeout = Patience };
        using var response = client.Send(new HttpRequestMessage(HttpMethod.Get, new Uri(url)));
        var body = new MemoryStream();
        // An error status throws HttpRequestException here, and running out of Patience throws an
        // OperationCanceledException; Get turns both into failures.
        response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }
}
