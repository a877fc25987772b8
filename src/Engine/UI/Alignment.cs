namespace NibbleNook.Engine.UI;

public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignmentExtensions
{
    /// <summary>The point of a rectangle that it names, from (0, 0) at the lower left to (1, 1).</summary>
    public static Vector2 Point(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    /// <summary>Where something of this size stands in the room.</summary>
    public static Rect Place(this Alignment alignment, Vector2 size, Rect room) =>
        new(room.Min + (room.Size - size) * alignment.Point(), size);
}
