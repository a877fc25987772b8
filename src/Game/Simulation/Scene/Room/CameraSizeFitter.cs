namespace NibbleNook.Simulation.Scene.Room;

/// <summary>Widens a camera's view on a screen that is narrower than the design, so that the sides are not cut off.</summary>
public sealed class CameraSizeFitter : Behaviour
{
    public int width = Screen.DesignWidth;
    public int height = Screen.DesignHeight;
    [Required] public Camera _camera = null!;

    /// <summary>The camera's size on a screen of the design's shape.</summary>
    [Required] public float size;

    protected override void OnFrame() =>
        _camera.OrthographicSize = size * Math.Max(1, (float)(Screen.Height * width) / (Screen.Width * height));
}
