namespace NibbleNook.Platform.Share;

/// <summary>Pictures of what a camera sees, with a logo stamped on them, and their PNG files.</summary>
public static class ScreenCaptureUtil
{
    /// <summary>Draws what the camera sees at the size of a pixel area.</summary>
    /// <param name="path">A PNG file to write it to as well, unless it is empty.</param>
    /// <returns>A new texture, which the caller owns.</returns>
    public static Texture2D CaptureCamera(Camera camera, Rect rect, string? path = null)
    {
        var texture = camera.Capture((int)rect.Width, (int)rect.Height);
        if (!string.IsNullOrEmpty(path))
        {
            WritePng(texture, path);
            EngineLog.Info($"保存截屏到: {path}");
        }

        return texture;
    }

    /// <summary>
    /// Blends <paramref name="tex"/> over <paramref name="src"/> by its alpha, with its lower left corner at (x, y), and
    /// leaves every blended pixel opaque. What falls outside <paramref name="src"/> is cut off.
    /// </summary>
    public static void TextureCombin(Texture2D src, Texture2D tex, int x, int y)
    {
        // A logo larger than the picture begins to its left or below it.
        for (var i = Math.Max(x, 0); i < src.Width && i - x < tex.Width; i++)
        {
            for (var j = Math.Max(-y, 0); y + j < src.Height && j < tex.Height; j++)
            {
                var (s, t) = (src.GetPixel(i, y + j), tex.GetPixel(i - x, j));
                src.SetPixel(i, y + j, new Color(
                    (t.R * t.A) + (s.R * (1 - t.A)), (t.G * t.A) + (s.G * (1 - t.A)), (t.B * t.A) + (s.B * (1 - t.A))));
            }
        }

        src.Apply();
    }

    /// <summary>A routine that photographs the whole window once the frame has been drawn, and writes it as a PNG file.</summary>
    /// <param name="callBack">Receives the picture, which it then owns.</param>
    public static IEnumerator<Wait> CutScreenImage(string path, Action<Texture2D>? callBack)
    {
        yield return Wait.EndOfFrame;
        var texture = Screen.CaptureWindow();
        yield return Wait.NextFrame;
        WritePng(texture, path);
        callBack?.Invoke(texture);
    }

    /// <summary>Writes a texture as a PNG file into a folder, which is made if it is missing.</summary>
    /// <param name="path">The folder. When it is empty nothing is written.</param>
    public static void SaveTexture(Texture2D texture, string path, string name)
    {
        if (string.IsNullOrEmpty(path))
            return;

        var file = Path.Combine(path, name);
        Disk.CreateFolderFor(file);
        WritePng(texture, file);
        EngineLog.Info($"保存texture: {path}");
    }

#pragma warning disable RS0030 // The pictures go to the files that the callers name.
    private static void WritePng(Texture2D texture, string path) => File.WriteAllBytes(path, texture.EncodePng());
#pragma warning restore RS0030
}
