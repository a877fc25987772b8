namespace NibbleNook.Platform;

/// <summary>Lines behind a coloured title. All count as information, since a service's trouble is no fault of the game.</summary>
internal readonly struct TaggedLog(string title, bool isOn)
{
    public void Log(string message) => Write("green", message);

    public void Warning(string message) => Write("yellow", message);

    public void Error(string message) => Write("red", message);

    private void Write(string colour, string message)
    {
        if (isOn)
            EngineLog.Info($"<color={colour}>[{title}]</color>\t{message}");
    }
}
