/*
 * Checks that LinkHelper joins two tiles of equal level by a path of at most three straight
 * stretches over empty cells. Fixed boards pin down which path comes back, while random boards
 * compare checkLink with Joins, a separate search that answers only yes or no. Grid turns a flat
 * list of cells into the helper's board, indexed by X first, and Show turns a path into text for
 * comparison. The outermost cells of the boards stay empty as a ring, so that paths can run round
 * the tiles.
 */
using NibbleNook.MiniGame.LinkGame;

namespace NibbleNook.Tests.Game.MiniGame;

public class LinkRuleTests
{
    /// <summary>
    /// An index into this array serves as a direction in Joins: 0 is right, 1 left, 2 down and 3
    /// up, so equal indexes mean going straight on.
    /// </summary>
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>
    /// The two numbers after the grid are flat indexes, x + y * 6, and a null path means that the
    /// pair must not link. Where several routes are open, the expected one fixes the order of
    /// tries: the second case could equally go below, by (1,2) and (3,2), yet must go above. In the
    /// boxed-in case the 1s at (1,1) and (4,4) need four stretches, one too many.
    /// </summary>
    public static TheoryData<string, int[], int, int, string?> Cases => new()
    {
        // The grid is written row by row with Y going down; X is the column. The pair is the two cells of the path.
        {
            "neighbours", [
                0, 0, 0, 0, 0, 0,
                0, 3, 0, 0, 0, 0,
                0, 3, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 1 + (2 * 6), "(1,1)-(1,2):0"
        },
        {
            "a tile between them, so round by the ring", [
                0, 0, 0, 0, 0, 0,
                0, 2, 5, 2, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 3 + (1 * 6), "(1,1)-(1,0):0 (1,0)-(3,0):1 (3,0)-(3,1):0"
        },
        {
            "different levels", [
                0, 0, 0, 0, 0, 0,
                0, 2, 3, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 2 + (1 * 6), null
        },
        {
            "the same tile twice", [
                0, 0, 0, 0, 0, 0,
                0, 2, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 1 + (1 * 6), null
        },
        {
            "a full board, along its top edge", [
                0, 0, 0, 0, 0, 0,
                0, 4, 1, 2, 4, 0,
                0, 1, 2, 3, 1, 0,
                0, 2, 3, 1, 2, 0,
                0, 3, 1, 2, 3, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 4 + (1 * 6), "(1,1)-(1,0):0 (1,0)-(4,0):1 (4,0)-(4,1):0"
        },
        {
            "one corner, the one in the first tile's row", [
                0, 0, 0, 0, 0, 0,
                0, 6, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 6, 0, 0,
                0, 0, 0, 0, 0, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 3 + (3 * 6), "(1,1)-(3,1):1 (3,1)-(3,3):0"
        },
        {
            "boxed in", [
                0, 0, 0, 0, 0, 0,
                0, 1, 2, 0, 0, 0,
                0, 2, 3, 0, 0, 0,
                0, 0, 0, 3, 2, 0,
                0, 0, 0, 2, 1, 0,
                0, 0, 0, 0, 0, 0,
            ], 1 + (1 * 6), 4 + (4 * 6), null
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pair_links_by_the_first_path_in_the_order_of_tries(string about, int[] cells, int from, int to, string? path)
    {
        var helper = Grid(6, 6, cells);
        var found = helper.checkLink(new Point(from % 6, from / 6), new Point(to % 6, to / 6));
        Assert.True(path == Show(found), $"{about}: {Show(found)}");
    }

    [Fact]
    public void The_first_linkable_pair_goes_by_level_in_the_order_first_met_and_none_is_left_with_a_single_tile()
    {
        var helper = Grid(6, 6, [
            0, 0, 0, 0, 0, 0,
            0, 5, 7, 0, 0, 0,
            0, 7, 0, 0, 0, 0,
            0, 0, 0, 5, 0, 0,
            0, 0, 0, 0, 0, 0,
            0, 0, 0, 0, 0, 0,
        ]);
        // The 7s at (2,1) and (1,2) need just one corner, but the 5 at (1,1) is met first, so the
        // 5s win with the longer path.
        Assert.Equal("(1,1)-(1,0):0 (1,0)-(3,0):1 (3,0)-(3,3):0", Show(helper.CheckIsAnyLink()));
        Assert.Equal(4, helper.GetLeftCount());

        var alone = Grid(6, 6, new int[36]);
        alone.LinkBoard![2, 3] = 9;
        Assert.Equal((1, null, "9"), (alone.GetLeftCount(), alone.CheckIsAnyLink(), string.Join(" ", alone.GetAllPoint())));
        // A helper that was never given a board must answer zero and null, not throw.
        Assert.Equal((0, null), (new LinkHelper(1).GetLeftCount(), new LinkHelper(1).CheckIsAnyLink()));
        Assert.Equal("(2,3)", new Point(2, 3).ToString());
    }

    [Fact]
    public void A_shuffle_moves_the_tiles_within_the_ring_and_keeps_them_all()
    {
        var cells = new int[36];
        // Fills the inner 4 by 4 cells: i = 5 lands at index (1 + 1) * 6 + 1 + 1 = 14, which is
        // (2,2), with level 5 % 5 + 1 = 1.
        for (var i = 0; i < 16; i++)
            cells[(((i / 4) + 1) * 6) + (i % 4) + 1] = (i % 5) + 1;
        var helper = Grid(6, 6, cells);
        var before = helper.GetAllPoint().Order().ToList();

        // One shuffle may happen to give back the same layout, so a change in any of the five is
        // enough.
        var moved = false;
        for (var shuffle = 0; shuffle < 5; shuffle++)
        {
            // Cloned, since a second reference to the same array would show a change made in place
            // and compare as equal.
            var was = (int[,])helper.LinkBoard!.Clone();
            helper.RandomPos();
            moved |= !was.Cast<int>().SequenceEqual(helper.LinkBoard.Cast<int>());
            Assert.Equal(before, helper.GetAllPoint().Order());
            Assert.Equal(16, helper.GetLeftCount());
        }

        Assert.True(moved);
    }

    [Theory]
    [InlineData(6, 6, 1)]
    [InlineData(6, 6, 2)]
    [InlineData(7, 5, 3)]
    [InlineData(5, 8, 4)]
    public void Every_pair_links_exactly_when_a_search_of_all_ways_finds_one_and_each_path_found_is_sound(int row, int col, int seed)
    {
        // The seed makes each run repeat the same boards, and with it a failure that names a board
        // number.
        var dice = new Random(seed);
        var (pairs, linked) = (0, 0);
        for (var board = 0; board < 150; board++)
        {
            var cells = new int[row * col];
            var fill = dice.NextDouble();
            for (var x = 1; x < row - 1; x++)
            {
                for (var y = 1; y < col - 1; y++)
                    cells[(y * row) + x] = dice.NextDouble() < fill ? dice.Next(1, 4) : 0;
            }

            var helper = Grid(row, col, cells);
            var tiles = Enumerable.Range(0, row * col).Select(i => new Point(i % row, i / row))
                .Where(p => helper.LinkBoard![p.X, p.Y] > 0).ToList();
            foreach (var a in tiles)
            {
                foreach (var b in tiles)
                {
                    var path = helper.checkLink(a, b);
                    // Identity and level are tested before Joins, which looks at neither and could
                    // find a way from a tile back to itself by turning round.
                    var expected = a != b && helper.LinkBoard![a.X, a.Y] == helper.LinkBoard[b.X, b.Y] && Joins(helper, a, b);
                    Assert.True(expected == path is not null, $"{a} to {b} on board {board}: {Show(path)}");
                    if (path is not null)
                        AssertSound(helper, a, b, path);
                    pairs++;
                    linked += path is null ? 0 : 1;
                }
            }
        }

        // The boards are varied enough to test both answers many times.
        Assert.InRange(linked, pairs / 20, pairs - (pairs / 20));
    }

    /// <summary>Walks the grid cell by cell, counting straight stretches, to see whether b can be reached in three.</summary>
    private static bool Joins(LinkHelper helper, Point a, Point b)
    {
        var grid = helper.LinkBoard!;
        // Holds the fewest stretches with which a cell and direction were queued. A state is
        // queued again only with fewer, which makes the search end.
        var best = new Dictionary<(Point Cell, int Step), int>();
        var queue = new Queue<(Point Cell, int Step, int Stretches)>();
        for (var step = 0; step < 4; step++)
            queue.Enqueue((a, step, 1));
        while (queue.TryDequeue(out var state))
        {
            var next = new Point(state.Cell.X + Steps[state.Step].X, state.Cell.Y + Steps[state.Step].Y);
            if (next.X < 0 || next.Y < 0 || next.X >= helper.row || next.Y >= helper.col)
                continue;
            // Comes before the check for empty cells, because b holds a tile and would be refused
            // there.
            if (next == b)
                return true;
            if (grid[next.X, next.Y] != 0)
                continue;
            for (var turn = 0; turn < 4; turn++)
            {
                // Going straight on is free, another direction adds one. From (1,1) to (3,1) past
                // a tile, up is stretch 1, right 2 and down 3, just within the limit.
                var stretches = state.Stretches + (turn == state.Step ? 0 : 1);
                if (stretches > 3 || best.GetValueOrDefault((next, turn), int.MaxValue) <= stretches)
                    continue;
                best[(next, turn)] = stretches;
                queue.Enqueue((next, turn, stretches));
            }
        }

        return false;
    }

    private static void AssertSound(LinkHelper helper, Point a, Point b, List<Line> path)
    {
        Assert.InRange(path.Count, 1, 3);
        Assert.Equal((a, b), (path[0].a, path[^1].b));
        for (var i = 0; i < path.Count; i++)
        {
            var line = path[i];
            Assert.Equal(line.direct == 1, line.a.Y == line.b.Y);
            // Has to precede the walk in Cells, which is sure to reach its end only along a
            // straight line.
            Assert.True(line.a != line.b && (line.a.X == line.b.X || line.a.Y == line.b.Y), Show(path));
            // Neighbouring lines share their corner and differ in direction, so a straight run
            // split in two is refused.
            if (i > 0)
                Assert.True(path[i - 1].b == line.a && path[i - 1].direct != line.direct, Show(path));
            foreach (var cell in Cells(line).Where(cell => cell != a && cell != b))
            {
                Assert.InRange(cell.X, 0, helper.row - 1);
                Assert.InRange(cell.Y, 0, helper.col - 1);
                Assert.True(helper.LinkBoard![cell.X, cell.Y] == 0, $"{Show(path)} crosses {cell}");
            }
        }
    }

    private static IEnumerable<Point> Cells(Line line)
    {
        // Sign gives a step of -1, 0 or 1 on each axis. From (1,0) to (3,0) the loop yields (1,0)
        // and (2,0), and the end follows after it.
        var (dx, dy) = (Math.Sign(line.b.X - line.a.X), Math.Sign(line.b.Y - line.a.Y));
        for (var cell = line.a; cell != line.b; cell = new Point(cell.X + dx, cell.Y + dy))
            yield return cell;
        yield return line.b;
    }

    /// <param name="cells">Row after row of Y, each of <paramref name="row"/> cells along X.</param>
    private static LinkHelper Grid(int row, int col, int[] cells)
    {
        // Here row is the length along X, so with row = 7 index 23 becomes (2,3). A list shorter
        // than the board leaves the rest empty.
        var helper = new LinkHelper(seed: 7) { row = row, col = col, LinkBoard = new int[row, col] };
        for (var i = 0; i < cells.Length; i++)
            helper.LinkBoard[i % row, i / row] = cells[i];
        return helper;
    }

    /// <summary>
    /// Null stands for no path and so compares directly with a null expectation; direction 1 is
    /// horizontal, 0 vertical.
    /// </summary>
    private static string? Show(List<Line>? path) =>
        path is null ? null : string.Join(" ", path.Select(line => $"{line.a}-{line.b}:{line.direct}"));
}
