namespace Quon.Util;

public static class RendererExtension
{
    /// <summary>Whether its box touches the camera's view, whatever may cover it.</summary>
    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) =>
        renderer.Bounds.Intersect(camera.Bounds) is { Width: >= 0, Height: >= 0 };
}
