namespace Quon.Timers;

/// <summary>
/// Named time-scale channels over the engine's frame time. A channel without a scale of its own runs at 1, and
/// every channel is also scaled by the global one, <see cref="DefaultKey"/>.
/// </summary>
public static class TimeShare
{
    public const string DefaultKey = "Global";
    public const float DefaultValue = 1;

    private static readonly AppLocal<Channels> Local = new(() => new Channels());

    /// <summary>The channel of each object that has one of its own.</summary>
    public static Dictionary<object, string> ObjKeyDic => Local.Value.ObjKeyDic;

    public static Dictionary<string, float> KeyScaleDic => Local.Value.KeyScaleDic;

    public static float GlobalTimeScale
    {
        get => GetTimeScale(DefaultKey);
        set => SetTimeScale(DefaultKey, value);
    }

    public static float EngineDeltaTime => Time.Delta;

    public static float GetTimeScale(string? key) =>
        key is not null && KeyScaleDic.TryGetValue(key, out var scale) ? scale : DefaultValue;

    public static void SetTimeScale(string key, float scale) => KeyScaleDic[key] = scale;

    /// <summary>The frame time scaled by the channel and by the global channel, so "Global" counts twice.</summary>
    public static float GetDeltaTime(string? key) => GetTimeScale(key) * GlobalTimeScale * EngineDeltaTime;

    public static float GetDeltaTimeWithoutGlobal(string? key) => GetTimeScale(key) * EngineDeltaTime;

    public static float GetTimeScale(object? obj) => GetTimeScale(KeyOf(obj));

    public static void SetTimeScale(object? obj, float scale) => SetTimeScale(KeyOf(obj), scale);

    public static float GetDeltaTime(object? obj) => GetDeltaTime(KeyOf(obj));

    public static float GetDeltaTimeWithoutGlobal(object? obj) => GetDeltaTimeWithoutGlobal(KeyOf(obj));

    private static string KeyOf(object? obj) =>
        obj is not null && ObjKeyDic.TryGetValue(obj, out var key) ? key : DefaultKey;

    private sealed class Channels
    {
        public readonly Dictionary<object, string> ObjKeyDic = [];
        public readonly Dictionary<string, float> KeyScaleDic = [];
    }
}
