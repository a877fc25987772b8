namespace NibbleNook.Engine.Rendering;

/// <summary>What a camera sees at one moment.</summary>
internal readonly record struct CameraView(Vector2 Centre, float HalfHeight, LayerMask Layers, Color Background)
{
    /// <summary>The view while there is no camera: the design's area around the origin.</summary>
    public static CameraView Default =>
        new(Vector2.Zero, Screen.DesignHeight / Screen.DesignUnitsPerWorldUnit / 2, LayerMask.All, Color.Black);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect Area => Rect.Around(Centre, Screen.Bounds.Size / PixelsPerUnit(Screen.Height));

    public float PixelsPerUnit(float pixelHeight) => pixelHeight / 2 / HalfHeight;

    public Vector2 ToScreen(Vector3 world) =>
        (world.AsVector2() - Centre) * PixelsPerUnit(Screen.Height) + Screen.Bounds.Centre;

    public Vector3 ToWorld(Vector2 screen) =>
        new((screen - Screen.Bounds.Centre) / PixelsPerUnit(Screen.Height) + Centre, 0);

    /// <summary>From the world to the pixels of a canvas, which count downwards.</summary>
    public Matrix3x2 ToCanvas(Rect viewport)
    {
        var scale = PixelsPerUnit(viewport.Height);
        return Matrix3x2.CreateTranslation(-Centre) * new Matrix3x2(scale, 0, 0, -scale, viewport.Centre.X, viewport.Centre.Y);
    }
}
