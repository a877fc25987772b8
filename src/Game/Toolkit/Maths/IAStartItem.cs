namespace Quon.Maths;

/// <summary>A node of an <see cref="AStar"/> search: it knows its costs, its neighbours and its kind.</summary>
public interface IAStartItem
{
    /// <summary>The total score, by which the open nodes are ordered.</summary>
    int F { get; set; }

    /// <summary>The cost from the start.</summary>
    int G { get; set; }

    /// <summary>The estimated cost to the end.</summary>
    int H { get; set; }

    /// <summary>How often the node has been expanded in this search.</summary>
    int PassCount { get; set; }

    /// <summary>How often it may be expanded.</summary>
    int PassLimit { get; set; }

    /// <summary>The node's cost from <paramref name="start"/>, which may go through its <see cref="Parent"/>.</summary>
    int CalcG(IAStartItem start);

    int CalcH(IAStartItem end);

    /// <summary>The total score, as a rule G + H.</summary>
    int CalcF();

    AStarItemType GetAStarItemType();

    /// <summary>The node it was reached from.</summary>
    IAStartItem? Parent { get; set; }

    /// <param name="preview">The node that was last added to the open list, if any.</param>
    List<IAStartItem> GetNeighbors(IAStartItem? preview);
}
