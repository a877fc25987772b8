using System.Collections.Immutable;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace NibbleNook.Engine.Storage;

/// <summary>settings.json, the version before it, and the thread that keeps them up to date.</summary>
internal sealed class SettingsFile : IDisposable
{
    /// <summary>Changes that come within this time of the first share one write.</summary>
    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(200);

    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(2);

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path;
    private readonly string previousPath;
    private readonly Lock writing = new();
    private readonly AutoResetEvent changed = new(false);
    private readonly ManualResetEvent closing = new(false);
    private readonly Thread writer;

    /// <summary>Files that could not be read. Nothing is written while one of them could be overwritten.</summary>
    private readonly Queue<string> unreadable = new();

    private ImmutableSortedDictionary<string, object> values =
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    private ImmutableSortedDictionary<string, object>? valuesOnDisk;
    private volatile bool isFailing;

    public SettingsFile(string folder)
    {
        path = Path.Combine(folder, "settings.json");
        previousPath = Path.Combine(folder, "settings.previous.json");
        if (TryRead(path) || (!TryRead(previousPath) && unreadable.Count == 0))
            valuesOnDisk = values;
        else
            Flush();

        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Stored settings" };
        writer.Start();
    }

    public bool IsFailing => isFailing;

    public object? Get(string key) => Volatile.Read(ref values).GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        if (ImmutableInterlocked.Update(ref values, all => value is null ? all.Remove(key) : all.SetItem(key, value)))
            changed.Set();
    }

    public void Flush()
    {
        lock (writing)
        {
            // Taken inside the lock, so that an older state can never be written after a newer one.
            var latest = Volatile.Read(ref values);
            if (latest == valuesOnDisk)
                return;

            try
            {
                SetUnreadableAside();
                Disk.ReplaceAtomically(path, JsonSerializer.SerializeToUtf8Bytes(latest, Format), previousPath);
                valuesOnDisk = latest;
                isFailing = false;
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                if (!isFailing)
                    EngineLog.Error($"Progress cannot be saved to {path}: {fault.Message}");
                isFailing = true;
                changed.Set();
            }
        }
    }

    public void Dispose()
    {
        closing.Set();
        writer.Join();
        Flush();
        changed.Dispose();
        closing.Dispose();
    }

    private static object ReadValue(JsonProperty property) => property.Value.ValueKind == JsonValueKind.Number
        ? property.Value.GetInt32()
        : property.Value.GetString() ?? throw new JsonException($"'{property.Name}' has no value.");

    private bool TryRead(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            values = values.SetItems(document.RootElement.EnumerateObject()
                .Select(property => KeyValuePair.Create(property.Name, ReadValue(property))));
            return true;
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception fault)
            when (Disk.IsFault(fault) || fault is JsonException or InvalidOperationException or FormatException)
        {
            EngineLog.Error($"{file} cannot be read and will be set aside: {fault.Message}");
            unreadable.Enqueue(file);
            return false;
        }
    }

    private void SetUnreadableAside()
    {
        for (; unreadable.TryPeek(out var file); unreadable.Dequeue())
        {
            if (Path.Exists(file))
                Disk.SetAside(file);
        }
    }

    private void KeepWriting()
    {
        WaitHandle[] signals = [closing, changed];
        while (signals[WaitHandle.WaitAny(signals)] == changed && !closing.WaitOne(isFailing ? RetryTime : GatherTime))
            Flush();
    }
}
