namespace NibbleNook.Engine.Storage;

/// <summary>
/// Texts and whole numbers kept by key from one run to the next, the saved game among them. A change is on
/// disk within a second, and at once when the application pauses or quits.
/// </summary>
public static class StoredSettings
{
    private static readonly AppLocal<SettingsFile> Local = new(() => new SettingsFile(Application.Current.Host.DataFolder));

    /// <summary>Whether the last attempt to write failed. Attempts go on, and nothing is dropped meanwhile.</summary>
    public static bool IsFailing => Local.Value.IsFailing;

    /// <summary>Whether this run started without settings because every version of them was damaged.</summary>
    public static bool WereLost => Local.Value.WasLost;

    public static bool Has(string key) => Local.Value.Get(key) is not null;

    public static string? GetString(string key) => Local.Value.Get(key) as string;

    /// <summary>The stored text. One that is missing or empty is made and stored first.</summary>
    public static string GetOrMake(string key, Func<string> make)
    {
        if (GetString(key) is not { Length: > 0 } text)
            Set(key, text = make());
        return text;
    }

    /// <summary>The text as it was one write before the settings that this run started from.</summary>
    public static string? GetEarlierString(string key) => Local.Value.Earlier.GetValueOrDefault(key) as string;

    public static int? GetInt(string key) => Local.Value.Get(key) as int?;

    public static void Set(string key, string value) => Local.Value.Set(key, value);

    public static void Set(string key, int value) => Local.Value.Set(key, value);

    public static void Remove(string key) => Local.Value.Set(key, null);

    /// <summary>Returns when every change is on disk, or the failure to write it has been reported.</summary>
    public static void Flush() => Local.Value.Flush();

    internal static void Open() => _ = Local.Value;
}
