namespace Quon.Maths;

/// <summary>
/// A best-first path search over the caller's nodes, in which a node may be expanded up to its own limit. It ends as
/// soon as the end is reached, without looking for a cheaper route. One search runs at a time in an application,
/// and its lists stay as it left them until the next.
/// </summary>
public static class AStar
{
    private static readonly AppLocal<State> Local = new(() => new State());

    public static IReadOnlyList<IAStartItem> Map => Local.Value.Map;

    public static IReadOnlyList<IAStartItem> OpenList => Local.Value.Open;

    public static IReadOnlyList<IAStartItem> CloseList => Local.Value.Closed;

    public static IAStartItem? Start => Local.Value.Start;

    public static IAStartItem? End => Local.Value.End;

    /// <summary>Searches from the map's first node of the kind Start to its first of the kind End.</summary>
    /// <returns>The path from start to end, or null if there is none or the map lacks either end.</returns>
    public static List<IAStartItem>? Search(IReadOnlyList<IAStartItem> map)
    {
        var start = map.FirstOrDefault(static item => item.GetAStarItemType() == AStarItemType.Start);
        var end = map.FirstOrDefault(static item => item.GetAStarItemType() == AStarItemType.End);
        return start is null || end is null ? null : Search(map, start, end);
    }

    /// <returns>The path from <paramref name="start"/> to <paramref name="end"/>, or null if there is none.</returns>
    public static List<IAStartItem>? Search(IReadOnlyList<IAStartItem> map, IAStartItem start, IAStartItem end)
    {
        var state = Local.Value = new State { Map = [.. map], Start = start, End = end };
        foreach (var item in map)
        {
            item.Parent = null;
            item.G = item.H = item.F = item.PassCount = 0;
        }

        if (!SearchPath(state))
            return null;

        List<IAStartItem> path = [];
        for (var at = end; at != start && at.Parent is { } parent; at = parent)
            path.Insert(0, at);
        path.Insert(0, start);
        return path;
    }

    private static bool SearchPath(State state)
    {
        var (open, closed, start, end) = (state.Open, state.Closed, state.Start!, state.End!);
        open.Add(start);
        IAStartItem? preview = null;
        while (!open.Contains(end))
        {
            if (open.Count == 0)
                return false;

            // A stable order, so that equal scores are expanded in the order they were found.
            var sorted = open.OrderBy(static item => item.F).ToList();
            open.Clear();
            open.AddRange(sorted);

            var node = open[0];
            if (++node.PassCount >= node.PassLimit)
                open.RemoveAt(0);
            if (!closed.Contains(node))
                closed.Add(node);

            foreach (var neighbour in node.GetNeighbors(preview))
            {
                if (neighbour.GetAStarItemType() == AStarItemType.Obstacle ||
                    (closed.Contains(neighbour) && neighbour.PassCount >= neighbour.PassLimit))
                {
                    continue;
                }

                if (open.Contains(neighbour))
                {
                    var g = neighbour.CalcG(start);
                    if (g < neighbour.G)
                    {
                        neighbour.Parent = node;
                        neighbour.G = g;
                        neighbour.F = neighbour.CalcF();
                    }
                }
                else
                {
                    open.Add(neighbour);
                    neighbour.Parent = node;
                    neighbour.G = neighbour.CalcG(start);
                    neighbour.H = neighbour.CalcH(end);
                    neighbour.F = neighbour.CalcF();
                    preview = neighbour;
                }
            }
        }

        return true;
    }

    private sealed class State
    {
        public List<IAStartItem> Map { get; init; } = [];

        public List<IAStartItem> Open { get; } = [];

        public List<IAStartItem> Closed { get; } = [];

        public IAStartItem? Start { get; init; }

        public IAStartItem? End { get; init; }
    }
}
