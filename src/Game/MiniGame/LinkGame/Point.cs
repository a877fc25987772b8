using System.Globalization;

namespace NibbleNook.MiniGame.LinkGame;

/// <summary>A cell of the link-up grid. X runs along the first dimension of the grid, Y along the second.</summary>
public readonly record struct Point(int X, int Y)
{
    /// <summary>No cell.</summary>
    public static readonly Point Null = new(-1, -1);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0},{1})", X, Y);
}
