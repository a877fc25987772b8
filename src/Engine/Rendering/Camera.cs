namespace NibbleNook.Engine.Rendering;

/// <summary>An upright orthographic camera that looks along z. The main one draws the screen; any can be captured.</summary>
public sealed class Camera : Behaviour
{
    private static readonly AppLocal<List<Camera>> Created = new(() => []);

    /// <summary>The earliest camera that is switched on. Objects created after it can already rely on it.</summary>
    public static Camera? Main =>
        Created.Value.Find(static camera => camera is { Enabled: true, SceneObject.ActiveInScene: true });

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = CameraView.Default.HalfHeight;

    public Color Background { get; set; } = Color.Black;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect Bounds => View.Area;

    internal static CameraView MainView => Main?.View ?? CameraView.Default;

    internal CameraView View => new(Transform.Position.AsVector2(), OrthographicSize, Layers, Background);

    public Vector2 WorldToScreen(Vector3 worldPoint) => View.ToScreen(worldPoint);

    /// <returns>A point at depth 0.</returns>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => View.ToWorld(screenPoint);

    /// <summary>Draws what the camera sees into a new texture of any size.</summary>
    public Texture2D Capture(int width, int height) =>
        Texture2D.Paint(width, height, canvas => Stage.Current.DrawStill(canvas, View, new Rect(0, 0, width, height)));

    protected override void OnCreate() => Created.Value.Add(this);

    protected override void OnDestroyed() => Created.Value.Remove(this);
}
