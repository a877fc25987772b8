/*
 * Tests the path search on small graphs written as strings. Graph.Of turns such a string into
 * linked nodes, and each Node also records what the search asks of it, so a test can check the
 * order of expansion as well as the path. AStar keeps its open and closed lists in static members,
 * which therefore describe the latest search only. As the estimate is 0, nodes are ranked by the
 * cost of the way so far.
 */
using System.Globalization;
using Quon.Maths;

namespace NibbleNook.Tests.Game.Diagnostics.Maths;

public class AStarTests
{
    /// <summary>
    /// In the second row A costs 1 and is expanded before B, and the search ends when it meets E
    /// there: S A E at 11, although S B E would cost 4. An empty path stands for a null result, as
    /// when obstacles or a missing link cut off the end.
    /// </summary>
    [Theory]
    [InlineData("S-E:1", "S E")]
    [InlineData("S-A:1 A-E:10 S-B:2 B-E:2", "S A E")]
    [InlineData("S-A:1 A-B:1 B-E:1 S-C:5 C-E:1", "S A B E")]
    [InlineData("S-A:1 A-E:1 S-B:1 B-A:1", "S A E")]
    [InlineData("S-#:1 #-E:1", "")]
    [InlineData("S-A:1 A-#:1 #-E:1 S-#:1", "")]
    [InlineData("S-A:1 B-E:1", "")]
    public void The_search_ends_as_soon_as_the_end_is_found(string edges, string path)
    {
        using var app = new TestApp();
        var graph = Graph.Of(edges);

        var found = AStar.Search(graph.Nodes);

        Assert.Equal(path, found is null ? "" : string.Join(' ', found.Cast<Node>().Select(node => node.Name)));
    }

    [Fact]
    public void The_end_next_to_the_start_takes_one_expansion()
    {
        using var app = new TestApp();
        var graph = Graph.Of("S-E:1 S-A:1 A-B:1");

        AStar.Search(graph.Nodes, graph["S"], graph["E"]);

        // E is met among the neighbours of S, so S alone is expanded and A, though a neighbour
        // too, is never passed.
        Assert.Equal([graph["S"]], AStar.CloseList);
        Assert.Equal((1, 0), (graph["S"].PassCount, graph["A"].PassCount));
        // The start is expanded with no preview node.
        Assert.Equal([null], graph["S"].Previews);
    }

    [Fact]
    public void A_node_that_may_pass_twice_stays_open_after_its_first_expansion()
    {
        using var app = new TestApp();
        var graph = Graph.Of("S-A:1 A-B:1 A-C:1 B-E:1");
        graph["A"].PassLimit = 2;

        var path = AStar.Search(graph.Nodes);

        // After the first of its two passes A remains in the open list, and only the second closes
        // it. At cost 1 it comes up again before B and C, which cost 2.
        Assert.Equal([true, false], graph["A"].OpenWhenExpanded);
        Assert.Equal(2, graph["A"].PassCount);
        Assert.Equal([graph["S"], graph["A"]], AStar.CloseList.Take(2));
        Assert.Equal([graph["S"], graph["A"], graph["B"], graph["E"]], path);
        Assert.Equal([graph["A"], graph["C"]], graph["A"].Previews);
    }

    [Fact]
    public void A_search_starts_afresh_and_needs_a_start_and_an_end()
    {
        using var app = new TestApp();
        var graph = Graph.Of("S-A:1 A-E:1");
        AStar.Search(graph.Nodes);

        // Each node may pass once and has done so in the first search, so the same path comes out
        // only if the search resets its nodes.
        Assert.Equal(["S", "A", "E"], AStar.Search(graph.Nodes)!.Cast<Node>().Select(node => node.Name));
        // E is still linked to A, but the end has to be in the list itself to be recognised.
        Assert.Null(AStar.Search(graph.Nodes.Where(node => node.ToString() != "E").ToList()));
        Assert.Null(AStar.Search(graph.Nodes.Where(node => node.ToString() != "S").ToList()));
        Assert.Equal([graph["A"]], AStar.Search(graph.Nodes, graph["A"], graph["A"]));
    }

    /// <summary>Nodes named by letters: S is the start, E the end and # an obstacle; the estimate is always 0.</summary>
    private sealed class Graph
    {
        private Graph(List<IAStartItem> nodes) => Nodes = nodes;

        public List<IAStartItem> Nodes { get; }

        /// <summary>
        /// Throws unless exactly one node has the name, so a slip in a test's graph shows at once.
        /// </summary>
        public Node this[string name] => Nodes.Cast<Node>().Single(node => node.Name == name);

        /// <param name="edges">Such as "S-A:2 A-E:1": two-way links with their costs.</param>
        public static Graph Of(string edges)
        {
            Dictionary<string, Node> nodes = [];
            foreach (var edge in edges.Split(' '))
            {
                // "S-A:2" splits into the ends S and A and the cost 2.
                var (ends, cost) = (edge.Split(':')[0].Split('-'), int.Parse(edge.Split(':')[1], CultureInfo.InvariantCulture));
                var (a, b) = (Named(ends[0]), Named(ends[1]));
                a.Links.Add((b, cost));
                b.Links.Add((a, cost));
            }

            return new Graph([.. nodes.Values]);

            // Creates a node at its first mention and returns the same one afterwards, so edges
            // that share a name meet in one node.
            Node Named(string name) => nodes.TryGetValue(name, out var node) ? node : nodes[name] = new Node(name);
        }
    }

    private sealed class Node(string name) : IAStartItem
    {
        public string Name => name;

        public List<(Node Node, int Cost)> Links { get; } = [];

        public List<bool> OpenWhenExpanded { get; } = [];

        public List<IAStartItem?> Previews { get; } = [];

        public int F { get; set; }

        public int G { get; set; }

        public int H { get; set; }

        public int PassCount { get; set; }

        public int PassLimit { get; set; } = 1;

        public IAStartItem? Parent { get; set; }

        /// <summary>
        /// Adds the cost of the link from the parent to the parent's G, so Parent has to be set and
        /// its G be current before the call. A node without a parent costs 0.
        /// </summary>
        public int CalcG(IAStartItem start) =>
            Parent is Node parent ? parent.G + parent.Links.First(link => link.Node == this).Cost : 0;

        public int CalcH(IAStartItem end) => 0;

        public int CalcF() => G + H;

        public AStarItemType GetAStarItemType() => name switch
        {
            "S" => AStarItemType.Start,
            "E" => AStarItemType.End,
            "#" => AStarItemType.Obstacle,
            _ => AStarItemType.Normal,
        };

        /// <summary>
        /// Notes the state of the open list at the moment of the call, since later steps of the
        /// search change it.
        /// </summary>
        public List<IAStartItem> GetNeighbors(IAStartItem? preview)
        {
            OpenWhenExpanded.Add(AStar.OpenList.Contains(this));
            Previews.Add(preview);
            return [.. Links.Select(link => link.Node)];
        }

        public override string ToString() => name;
    }
}
