namespace NibbleNook.Workbench;

/// <summary>Pictures a scene as its camera sees it, with the guides of its components drawn over it.</summary>
public static class GuidePicture
{
    /// <param name="options">The machine.</param>
    /// <param name="scene">The scene's name, such as "Main".</param>
    /// <param name="file">Where the PNG goes.</param>
    /// <param name="output">Told the PNG's full path.</param>
    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Draw(HeadlessOptions options, string scene, string file, TextWriter output)
    {
        using var host = new HeadlessHost(options);
        Scenes.Load(scene);
        host.Run(1);
        var camera = Camera.Main ?? throw new RefusalException($"The scene '{scene}' has no camera.");
        var picture = camera.Capture(options.Size.Width, options.Size.Height);

        Guides.DrawOver(picture, camera);
        var path = Path.GetFullPath(file);
        File.WriteAllBytes(path, picture.EncodePng());
        output.WriteLine(path);
        return [.. host.TakeErrors().Select(error => error.Message)];
    }
}
