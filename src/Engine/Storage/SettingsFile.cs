using System.Collections.Immutable;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace NibbleNook.Engine.Storage;

/// <summary>settings.json, the version before it, and the thread that keeps them up to date.</summary>
internal sealed class SettingsFile : IDisposable
{
    private const int ReadAttempts = 5;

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

    /// <summary>Files that made no sense. Nothing is written while one of them could be overwritten.</summary>
    private readonly Queue<string> damaged = new();

    private ImmutableSortedDictionary<string, object> values =
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    private ImmutableSortedDictionary<string, object>? valuesOnDisk;
    private volatile bool isFailing;

    public SettingsFile(string folder)
    {
        path = Path.Combine(folder, "settings.json");
        previousPath = Path.Combine(folder, "settings.previous.json");
        var isCurrent = TryRead(path);
        var isRead = isCurrent || TryRead(previousPath);
        Earlier = isCurrent ? Peek(previousPath) : [];
        WasLost = !isRead && damaged.Count > 0;
        if (isCurrent || (values.IsEmpty && damaged.Count == 0))
            valuesOnDisk = values;
        else
            Flush();

        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Stored settings" };
        writer.Start();
    }

    public bool IsFailing => isFailing;

    /// <summary>The version before the one that this run started from.</summary>
    public Dictionary<string, object> Earlier { get; }

    public bool WasLost { get; }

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
                SetDamagedAside();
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

    private static bool IsDamage(Exception fault) => fault is JsonException or InvalidOperationException or FormatException;

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        Dictionary<string, object> parsed = [];
        foreach (var property in document.RootElement.EnumerateObject())
            parsed[property.Name] = ReadValue(property);
        return parsed;
    }

    /// <summary>Reads a file that the run can do without.</summary>
    private static Dictionary<string, object> Peek(string file)
    {
        try
        {
            return Path.Exists(file) ? Parse(Read(file)) : [];
        }
        catch (Exception fault) when (Disk.IsFault(fault) || IsDamage(fault))
        {
            return [];
        }
    }

    /// <exception cref="RefusalException">
    /// It is a folder, a pipe or a device, whose reading may never end or not even begin.
    /// </exception>
    private static byte[] Read(string file) => Disk.IsOtherThanFile(file)
        ? throw new RefusalException($"The saved game cannot be opened: {file} is not a regular file.")
        : File.ReadAllBytes(file);

    private static object ReadValue(JsonProperty property) => property.Value.ValueKind == JsonValueKind.Number
        ? property.Value.GetInt32()
        : property.Value.GetString() ?? throw new JsonException($"'{property.Name}' has no value.");

    /// <returns>Null when there is no such file.</returns>
    private static byte[]? ReadIfPresent(string file)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Read(file);
            }
            catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                // The file may be sound and only busy. Going on without it would roll the player's progress back.
                if (attempt == ReadAttempts)
                    throw new RefusalException($"The saved game cannot be opened: {fault.Message}");
                Thread.Sleep(GatherTime);
            }
        }
    }

    private bool TryRead(string file)
    {
        if (ReadIfPresent(file) is not { } bytes)
            return false;

        try
        {
            values = values.SetItems(Parse(bytes));
            return true;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            EngineLog.Error($"{file} is damaged and will be set aside: {fault.Message}");
            damaged.Enqueue(file);
            return false;
        }
    }

    private void SetDamagedAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Dequeue())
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
