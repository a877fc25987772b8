/*
 * Converts between pixels and world units, taking the orthographic size as half the screen's
 * height.
 */
namespace Quon.Util;

public static class CameraExtension
{
    public static float UnitsPerPixel(this Camera camera) => 2 * camera.OrthographicSize / Screen.Height;

    public static float PixelsPerUnit(this Camera camera) => Screen.Height * 0.5f / camera.OrthographicSize;
}
