namespace NibbleNook.Engine.Device;

/// <summary>How the device's native side speaks to the game: a text for a method of an object that it knows by name.</summary>
public static class NativeMessages
{
    /// <summary>
    /// Delivers the text at the start of the next frame, on the main thread, to each component of the first active
    /// object of that name (hidden ones included) that has such a method. Any thread of the application may call it.
    /// </summary>
    public static void Send(string objectName, string method, string text) =>
        Application.Current.MainContext.Post(_ => Deliver(objectName, method, text), null);

    private static void Deliver(string objectName, string method, string text)
    {
        var receiver = Scenes.Find(objectName, includeHidden: true);
        if (receiver?.Send(method, text) != true)
            EngineLog.Warning($"No object {objectName} receives {method}.");
    }
}
