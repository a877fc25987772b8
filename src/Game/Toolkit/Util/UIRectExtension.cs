/*
 * Reads and writes a rectangle's size, whole or one side at a time, and works out its corners in
 * its own space or the world's. The four single-corner methods each build the full array through
 * GetCorners and pick by index, so its order must stay as it is.
 */
namespace Quon.Util;

/// <summary>Sizes, which keep the anchors when they are set, and corners.</summary>
public static class UIRectExtension
{
    public static Vector2 GetSize(this UIRect rect) => rect.Size;

    public static void SetSize(this UIRect rect, Vector2 size) => rect.Size = size;

    public static void SetSize(this UIRect rect, float width, float height) => rect.Size = new Vector2(width, height);

    /// <summary>
    /// Goes through the whole size, so the present height is written back unchanged.
    /// </summary>
    public static void SetWidth(this UIRect rect, float width) => rect.Size = rect.Size with { X = width };

    public static void SetHeight(this UIRect rect, float height) => rect.Size = rect.Size with { Y = height };

    /// <summary>Clockwise from the bottom left.</summary>
    public static Vector3[] GetCorners(this UIRect rect, bool isWorldSpace)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        // Min (0, 0) and Max (4, 2) give (0, 0), (0, 2), (4, 2), (4, 0), each with z 0.
        Vector3[] corners = [new(min, 0), new(min.X, max.Y, 0), new(max, 0), new(max.X, min.Y, 0)];
        return isWorldSpace ? Array.ConvertAll(corners, rect.ToWorld) : corners;
    }

    public static Vector3 GetLeftBottonCorner(this UIRect rect, bool isWorldSpace) => rect.GetCorners(isWorldSpace)[0];

    public static Vector3 GetLeftTopCorner(this UIRect rect, bool isWorldSpace) => rect.GetCorners(isWorldSpace)[1];

    public static Vector3 GetRightTopCorner(this UIRect rect, bool isWorldSpace) => rect.GetCorners(isWorldSpace)[2];

    public static Vector3 GetRightBottonCorner(this UIRect rect, bool isWorldSpace) => rect.GetCorners(isWorldSpace)[3];
}
