namespace NibbleNook.MiniGame.LinkGame;

/// <summary>One straight stretch of a link, with its ends in the order of the link.</summary>
/// <param name="direct">1 when it runs along X (both ends in one row), 0 when it runs along Y.</param>
public readonly record struct Line(Point a, Point b, int direct);
