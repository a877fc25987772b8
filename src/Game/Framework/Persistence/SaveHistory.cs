using System.Globalization;
using System.Text;
using Quon.Security;

namespace NibbleNook.Framework.Persistence;

/// <summary>
/// The saves that one key has had: the stored one, the one before it, and the last one that a launch started from.
/// The third is there for the day when the game itself writes saves that it cannot use, and so spoils both others.
/// </summary>
internal sealed class SaveHistory
{
    private readonly string key;
    private readonly string folder = Application.Current.Host.DataFolder;
    private readonly string? stored;
    private readonly string? lastLoaded;

    public SaveHistory(string key)
    {
        this.key = key;
        stored = StoredSettings.GetString(key);
        lastLoaded = ReadLastLoaded();
        var earlier = StoredSettings.GetEarlierString(key);

        // The game never stores an empty save, nor takes one away, so such a one has been spoilt: it is no wish to
        // start anew.
        var isSpoilt = stored.IsNullOrEmpty() && (StoredSettings.Has(key) || earlier.NotNullOrEmpty());
        if (isSpoilt)
            RejectStored();
        NewestFirst = stored.IsNullOrEmpty() && !isSpoilt && !StoredSettings.WereLost
            ? []
            : [.. new[] { stored, earlier, lastLoaded }.OfType<string>().Where(text => text.Length > 0).Distinct()];
    }

    /// <summary>
    /// The saves to try. No save, stored or in the version before, means a new game, even if the last one that a launch
    /// started from is still about.
    /// </summary>
    public IReadOnlyList<string> NewestFirst { get; }

    private string LastLoadedPath => Path.Combine(folder, $"{key}.last-loaded.txt");

    public void Reject(string text) => EngineLog.Error($"A saved game cannot be used. It is kept {KeepAside(text, "damaged")}.");

    /// <param name="text">The save that the game has started from.</param>
    /// <param name="isPartlyUnread">Whether it holds values that the next save will drop.</param>
    public void Accept(string text, bool isPartlyUnread)
    {
        // An unknown key may be one of another build, but also a known one that has been damaged.
        if (isPartlyUnread)
            KeepAside(text, "kept");
        if (text != lastLoaded)
            TryWrite(LastLoadedPath, text);
        if (text != stored)
        {
            EngineLog.Error("The game goes on from an earlier save.");
            StoredSettings.Set(key, text);
        }
    }

    /// <summary>Keeps what is left of the game before, in case its save went missing by accident.</summary>
    public void StartAnew()
    {
        if (lastLoaded.NotNullOrEmpty() && !NewestFirst.Any())
            KeepAside(lastLoaded, "kept");
    }

    private static bool TryWrite(string path, string text)
    {
        try
        {
            Disk.ReplaceAtomically(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            EngineLog.Error($"{path} cannot be written: {fault.Message}");
            return false;
        }
    }

    private string? ReadLastLoaded()
    {
        try
        {
            return File.ReadAllText(LastLoadedPath);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return null;
        }
    }

    /// <summary>Reports a stored save that is missing, empty or not a text, and keeps what it holds.</summary>
    private void RejectStored()
    {
        if (StoredSettings.GetInt(key) is { } number)
            Reject(number.ToString(CultureInfo.InvariantCulture));
        else if (StoredSettings.Has(key))
            EngineLog.Error("The saved game in the stored settings is empty.");
        else
            EngineLog.Error("The saved game is missing from the stored settings.");
    }

    /// <returns>Where it is kept.</returns>
    private string KeepAside(string text, string label)
    {
        // Named after what it holds, so that meeting it at every launch makes one copy and never replaces another.
        var name = $"{key}.{label}-{MD5Util.GetMD5(text)[..12]}";
        var path = Path.Combine(folder, name + ".txt");
        if (TryWrite(path, text))
            return $"as {path}";

        // No write of the settings can then replace the save without also keeping it.
        StoredSettings.Set(name, text);
        return $"in the settings, under '{name}'";
    }
}
