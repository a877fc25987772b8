/*
 * Maps a fixed list of colour names to Color values through one stateless switch.
 */
namespace Quon.Inspector;

public enum ColorEnum
{
    Black,
    Blue,
    Cyan,
    Gray,
    Green,
    Grey,
    Magenta,
    Red,
    White,
    Yellow,
}

/// <summary>The colours of inspector displays.</summary>
public static class ColorEx
{
    /// <summary>
    /// Gray and Grey are distinct values with one result; a number outside the enum, such as 99
    /// cast to it, gives Color.Clear rather than an exception.
    /// </summary>
    public static Color GetColorByEnum(ColorEnum color) => color switch
    {
        ColorEnum.Black => Color.Black,
        ColorEnum.Blue => new Color(0, 0, 1),
        ColorEnum.Cyan => new Color(0, 1, 1),
        ColorEnum.Gray or ColorEnum.Grey => new Color(0.5f, 0.5f, 0.5f),
        ColorEnum.Green => new Color(0, 1, 0),
        ColorEnum.Magenta => new Color(1, 0, 1),
        ColorEnum.Red => new Color(1, 0, 0),
        ColorEnum.White => Color.White,
        ColorEnum.Yellow => Color.FromBytes(255, 235, 4),
        _ => Color.Clear,
    };
}
