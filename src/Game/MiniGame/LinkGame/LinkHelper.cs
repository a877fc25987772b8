using Quon.Util;

namespace NibbleNook.MiniGame.LinkGame;

/// <summary>
/// The grid of the link-up game and its rule: two tiles of one level link when a path of at most three straight
/// stretches joins them over empty cells. Tiles lie only inside the outer ring, which stays free for paths.
/// </summary>
public sealed class LinkHelper
{
    private readonly Random random;

    /// <summary>With a generator seeded from the game's own source, so that a run can be repeated.</summary>
    public LinkHelper()
        : this(Chance.Between(0, int.MaxValue))
    {
    }

#pragma warning disable RS0030 // The board's own dice, seeded from Chance unless a test gives the seed.
    public LinkHelper(int seed) => random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>The level in each cell, <see cref="row"/> by <see cref="col"/>; 0 for an empty one. Null before there is a grid.</summary>
    public int[,]? LinkBoard { get; set; }

    /// <summary>The extent of the grid along Y.</summary>
    public int col { get; set; } = 10;

    /// <summary>The extent of the grid along X.</summary>
    public int row { get; set; } = 10;

    /// <summary>The path from one tile to another, or null if they do not link.</summary>
    public List<Line>? checkLink(Point a, Point b)
    {
        if (a == b || At(a) != At(b))
            return null;
        if (a.X == b.X && CheckVertical(a, b))
            return [new Line(a, b, 0)];
        if (a.Y == b.Y && CheckHorizonal(a, b))
            return [new Line(a, b, 1)];
        return oneCorner(a, b) ?? twoCorner(a, b);
    }

    /// <inheritdoc cref="checkLink"/>
    public List<Line>? LinkLine(Point a, Point b) => checkLink(a, b);

    /// <summary>Whether every cell strictly between two points of one column is empty.</summary>
    public bool CheckVertical(Point a, Point b)
    {
        if (a == b)
            return false;
        for (var y = Math.Min(a.Y, b.Y) + 1; y < Math.Max(a.Y, b.Y); y++)
        {
            if (At(new Point(a.X, y)) != 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether every cell strictly between two points of one row is empty.</summary>
    public bool CheckHorizonal(Point a, Point b)
    {
        if (a == b)
            return false;
        for (var x = Math.Min(a.X, b.X) + 1; x < Math.Max(a.X, b.X); x++)
        {
            if (At(new Point(x, a.Y)) != 0)
                return false;
        }

        return true;
    }

    /// <summary>A path with one turn, trying the corner in the first tile's row before the one in its column.</summary>
    public List<Line>? oneCorner(Point a, Point b)
    {
        var acrossFirst = a.X != b.X ? 1 : 0;
        var corner = new Point(b.X, a.Y);
        if (At(corner) == 0 && CheckVertical(b, corner) && CheckHorizonal(a, corner))
            return [new Line(a, corner, acrossFirst), new Line(corner, b, 0)];

        corner = new Point(a.X, b.Y);
        if (At(corner) != 0)
            return null;
        return CheckVertical(a, corner) && CheckHorizonal(b, corner)
            ? [new Line(a, corner, 0), new Line(corner, b, acrossFirst)]
            : null;
    }

    /// <summary>A path with two turns, through the first middle stretch of <see cref="scan"/> whose outer legs are clear.</summary>
    public List<Line>? twoCorner(Point a, Point b)
    {
        foreach (var (p, q, direct) in scan(a, b))
        {
            var isClear = direct == 1
                ? CheckVertical(a, p) && CheckVertical(b, q)
                : CheckHorizonal(a, p) && CheckHorizonal(b, q);
            if (isClear)
                return [new Line(a, p, a.X != p.X ? 1 : 0), new Line(p, q, direct), new Line(q, b, q.X != b.X ? 1 : 0)];
        }

        return null;
    }

    /// <summary>
    /// The clear stretches that could be the middle of a two-turn path: rows before columns, each outwards from the
    /// first tile's own, towards 0 first.
    /// </summary>
    public List<Line> scan(Point a, Point b)
    {
        List<Line> found = [];
        var across = a.X != b.X ? 1 : 0;
        for (var y = a.Y; y >= 0; y--)
            TryRow(y);
        for (var y = a.Y; y < col; y++)
            TryRow(y);
        for (var x = a.X; x >= 0; x--)
            TryColumn(x);
        for (var x = a.X; x < row; x++)
            TryColumn(x);
        return found;

        void TryRow(int y)
        {
            var (p, q) = (new Point(a.X, y), new Point(b.X, y));
            if (At(p) == 0 && At(q) == 0 && CheckHorizonal(p, q))
                found.Add(new Line(p, q, across));
        }

        void TryColumn(int x)
        {
            var (p, q) = (new Point(x, a.Y), new Point(x, b.Y));
            if (At(p) == 0 && At(q) == 0 && CheckVertical(p, q))
                found.Add(new Line(p, q, 0));
        }
    }

    /// <summary>The path of the first pair on the grid that links, by level in the order first met; null if none does.</summary>
    public List<Line>? CheckIsAnyLink()
    {
        var groups = new OrderedDictionary<int, List<Point>>();
        foreach (var point in Interior())
            groups.GetOrNew(At(point)).Add(point);

        foreach (var (level, points) in groups)
        {
            if (level != 0 && CheckIsAnyLink(points) is { } path)
                return path;
        }

        return null;
    }

    /// <summary>The path of the first pair among these points that links, or null.</summary>
    public List<Line>? CheckIsAnyLink(List<Point> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            for (var j = i + 1; j < points.Count; j++)
            {
                if (checkLink(points[i], points[j]) is { } path)
                    return path;
            }
        }

        return null;
    }

    /// <summary>The number of tiles on the grid.</summary>
    public int GetLeftCount() => Interior().Count(point => At(point) > 0);

    /// <summary>The levels of the tiles, in the order of the walk.</summary>
    public List<int> GetAllPoint() => [.. Interior().Select(At).Where(level => level > 0)];

    public bool IsChecked(Point p) => p.X != -1 && p.Y != -1;

    /// <summary>Shuffles the tiles among the cells inside the ring. A tile moved further on may be moved again.</summary>
    public void RandomPos()
    {
        if (LinkBoard is not { } board)
            return;
        foreach (var (x, y) in Interior())
        {
            if (board[x, y] <= 0)
                continue;
            var (toX, toY) = (random.Next(1, row - 1), random.Next(1, col - 1));
            (board[x, y], board[toX, toY]) = (board[toX, toY], board[x, y]);
        }
    }

    /// <summary>The cells inside the ring, with X in the outer loop.</summary>
    private IEnumerable<Point> Interior()
    {
        if (LinkBoard is null)
            yield break;
        for (var x = 1; x <= row - 2; x++)
        {
            for (var y = 1; y <= col - 2; y++)
                yield return new Point(x, y);
        }
    }

    private int At(Point p) => LinkBoard![p.X, p.Y];
}
