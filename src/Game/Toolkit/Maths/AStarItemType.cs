namespace Quon.Maths;

/// <summary>What a node of an <see cref="AStar"/> search is.</summary>
public enum AStarItemType
{
    Start = 0,
    End = 1,
    Normal = 2,
    Obstacle = 3,
}
