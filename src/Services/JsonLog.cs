using System.Text.Encodings.Web;
using System.Text.Json;

namespace NibbleNook.Services;

/// <summary>A file in the data folder, of bounded size, with one JSON object to a line.</summary>
internal sealed class JsonLog(IHost host, string name, int maxBytes)
{
    // The lines are for people and scripts, never for a web page, so Chinese may stay legible.
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly BoundedLog lines = new(Path.Combine(host.DataFolder, name), maxBytes);

    /// <summary>A line that the disk refuses is lost, which is no reason to disturb the game.</summary>
    public void Append(object entry) => lines.TryAppend(JsonSerializer.Serialize(entry, Options));
}
