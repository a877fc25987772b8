using NibbleNook.MiniGame.LinkGame;

namespace NibbleNook.MiniGame;

/// <summary>Joins the link-up grid to the sixteen tiles on the screen.</summary>
public sealed class LinkBoard : GameBehaviour
{
    private const int Side = 6;

    /// <summary>The distance between the centres of two cells.</summary>
    public Vector2 spacing = new(100);
    public Vector2 offset;

    /// <summary>Holds the tiles. Its first child is the one that the others copy.</summary>
    [Required] public Transform root = null!;

    /// <summary>
    /// The layouts, by the lowest wanted level that may use each: what to take from the wanted level for each of the
    /// sixteen tiles. Two to the power of each adds up to 1, so the tiles merge down to one of the wanted level.
    /// </summary>
    public readonly Dictionary<int, int[]> map = new()
    {
        [7] = [-6, -6, -6, -6, -6, -6, -6, -6, -5, -5, -5, -5, -4, -4, -3, -1],
        [8] = [-7, -7, -7, -7, -6, -6, -5, -5, -5, -5, -5, -5, -3, -3, -2, -2],
        [9] = [-8, -8, -8, -8, -6, -6, -6, -6, -6, -6, -6, -4, -4, -3, -3, -1],
    };

    public LinkHelper linkHelper { get; } = new();

    private int Tiles => (linkHelper.row - 2) * (linkHelper.col - 2);

    /// <summary>Lays out a new board for a wanted level.</summary>
    public void InitBoard(int level)
    {
        RandomInit(level);
        InitItemsPos();
        UpdateItems();
    }

    /// <summary>Deals the tiles of a board for a wanted level onto a new grid.</summary>
    public void RandomInit(int level)
    {
        var levels = GetRandomGroup(level);
        (linkHelper.row, linkHelper.col) = (Side, Side);
        var board = linkHelper.LinkBoard = new int[Side, Side];
        for (var i = 0; i < levels.Count; i++)
        {
            var point = GetPointByIndex(i);
            board[point.X, point.Y] = levels[i];
        }
    }

    public void InitItemsPos()
    {
        var items = ShowTiles();
        for (var i = 0; i < items.Count; i++)
            items[i].Transform.LocalPosition = GetPositionByPoint(GetPointByIndex(i));
    }

    /// <summary>Shows each tile as its cell holds it.</summary>
    public void UpdateItems()
    {
        var items = ShowTiles();
        for (var i = 0; i < items.Count; i++)
        {
            var point = GetPointByIndex(i);
            var level = linkHelper.LinkBoard?[point.X, point.Y] ?? 0;
            if (level <= 0)
            {
                items[i].SceneObject.SetActive(false);
                continue;
            }

            items[i].SetLevel(level);
            items[i].SetPoint(point);
            items[i].SetSelect(false);
            items[i].SceneObject.SetActive(true);
        }
    }

    public void ClearBoard()
    {
        linkHelper.LinkBoard = null;
        for (var i = root.Children.Count - 1; i >= 0; i--)
            root.Children[i].SceneObject.SetActive(false);
    }

    public void RandomPos()
    {
        linkHelper.RandomPos();
        UpdateItems();
    }

    public List<Line>? Link(LinkItem a, LinkItem b) => linkHelper.checkLink(a.point, b.point);

    public List<Line>? CheckIsAnyLink() => linkHelper.CheckIsAnyLink();

    public void LevelUp(LinkItem item)
    {
        linkHelper.LinkBoard![item.point.X, item.point.Y]++;
        item.LevelUp();
    }

    public void RemoveItem(LinkItem item)
    {
        linkHelper.LinkBoard![item.point.X, item.point.Y] = 0;
        item.SceneObject.SetActive(false);
    }

    /// <summary>Whether a single tile is left.</summary>
    public bool IsWin() => linkHelper.GetLeftCount() == 1;

    public Point GetPointByIndex(int index) =>
        new((index % (linkHelper.row - 2)) + 1, (index / (linkHelper.row - 2)) + 1);

    public int GetIndexByPoint(Point point) => ((point.Y - 1) * (linkHelper.row - 2)) + point.X - 1;

    /// <returns>Null if there is no tile object for it.</returns>
    public LinkItem? GetItemByPoint(Point point)
    {
        var index = GetIndexByPoint(point);
        Log($"GetItemByPoint:{point} index:{index}");
        return index >= 0 && index < root.Children.Count ? root.Children[index].SceneObject.GetComponent<LinkItem>() : null;
    }

    /// <summary>A cell's place below <see cref="root"/>: X grows to the right and Y downwards, about the middle of the grid.</summary>
    public Vector3 GetPositionByPoint(Point point) => new(
        ((point.X - (linkHelper.row * 0.5f)) * spacing.X) + (spacing.X * 0.5f) + offset.X,
        offset.Y + (spacing.Y * ((linkHelper.col * 0.5f) - point.Y)) - (spacing.Y * 0.5f),
        0);

    /// <summary>The levels of the sixteen tiles of a board for a wanted level, in a random order.</summary>
    /// <param name="level">At least the lowest key of <see cref="map"/>.</param>
    public List<int> GetRandomGroup(int level)
    {
        List<int> left = [.. map[GetRandomItem(map.Keys.Where(key => key <= level).Order().ToList())]];
        List<int> levels = [];
        while (left.Count > 0)
        {
            var offsetOfTile = GetRandomItem(left);
            levels.Add(level + offsetOfTile);
            left.Remove(offsetOfTile);
        }

        return levels;
    }

    /// <exception cref="ArgumentOutOfRangeException">The list is empty.</exception>
    public T GetRandomItem<T>(List<T> list) => list[Chance.Between(0, list.Count)];

    /// <summary>Makes the root hold exactly as many shown tiles as the grid has cells inside its ring.</summary>
    private List<LinkItem> ShowTiles()
    {
        var template = root.Children[0].SceneObject;
        while (root.Children.Count < Tiles)
            template.Copy(root);
        for (var i = 0; i < root.Children.Count; i++)
            root.Children[i].SceneObject.SetActive(i < Tiles);
        return [.. root.Children.Take(Tiles).Select(child => child.SceneObject.GetComponent<LinkItem>()!)];
    }
}
