namespace NibbleNook.Engine;

/// <summary>A distance from each side of a rectangle: a margin, a padding or a border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>How much width and height the four edges take up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "horizontal,vertical" or "left,top,right,bottom".</summary>
    public static Edges Parse(string text) => Numbers.ParseList(text) switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException($"'{text}' is not one, two or four numbers."),
    };

    public Rect Inset(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
