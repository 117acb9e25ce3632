/*
 * Compares the A* search with ReferenceSearch on random grids, and checks its reports and
 * allocations on fixed ones. A grid is a list of columns, read as [i][j], where true means a cell
 * can be entered. One AStar object is searched repeatedly, so anything left over from an earlier
 * problem would show up as a difference.
 */
using AStarLib;
using CsCheck;

namespace Arenix.Modules.Tests.PathFinding;

public sealed class AStarTests
{
    /// <summary>
    /// A cell is open when its roll reaches wallPercent: at 30, the rolls 0 to 29 make walls. The
    /// ends are drawn freely, so they may lie on walls or coincide.
    /// </summary>
    private static readonly Gen<AStar> Problems =
        from columns in Gen.Int[1, 14]
        from rows in Gen.Int[1, 14]
        from wallPercent in Gen.Int[0, 55]
        from grid in Gen.Int[0, 99].Select(roll => roll >= wallPercent).List[rows].List[columns]
        from ends in Gen.Select(Gen.Int[0, columns - 1], Gen.Int[0, rows - 1], (i, j) => new NodeIndex { i = i, j = j }).Array[2]
        from method in Gen.Int[0, 6]
        select new AStar
        {
            gridMap = grid,
            startIndex = ends[0],
            endIndex = ends[1],
            heuristicType = (AStar.HEURISTIC_METHODS)method,
        };

    [Fact]
    public void A_reused_search_gives_exactly_the_paths_and_costs_of_the_plain_one()
    {
        var search = new AStar();
        // All samples share one mutable search, which is why they run on a single thread.
        Problems.Sample(
            problem =>
            {
                (search.gridMap, search.heuristicType) = (problem.gridMap, problem.heuristicType);
                (search.startIndex, search.endIndex) = (problem.startIndex, problem.endIndex);
                List<Node> expected = ReferenceSearch.FindPath(problem);

                Assert.Equal(expected.Count > 0, search.FindPath());
                // Comparing parents and costs too means that ties between equally good nodes must
                // be broken in the same way.
                Assert.Equal(expected.Select(Describe), search.pathNodes.Select(Describe));
            },
            iter: 5000,
            threads: 1);
    }

    // A string is a column; the search runs from the first cell of the first to the last cell of the last.
    [Theory]
    [InlineData("0,0 1,1", ".#", "#.")]
    [InlineData("0,0 1,1 2,1", "..", "#.", "..")]
    [InlineData("", ".", "#.", ".")]
    [InlineData("", "#.", "..")]
    [InlineData("", ".")]
    public void Every_search_reports_its_path_once(string expected, params string[] columns)
    {
        // The first case slips diagonally between two walls. In the third, the open cell 1,1 would
        // link both ends, but the first column sets the height to one row. In the last, start and
        // end coincide, which counts as no path.
        var search = new AStar
        {
            gridMap = [.. columns.Select(column => column.Select(cell => cell == '.').ToList())],
            startIndex = { i = 0, j = 0 },
            endIndex = { i = columns.Length - 1, j = columns[0].Length - 1 },
        };
        List<List<Node>> reported = [];
        search.OnPathFinded += reported.Add;

        search.FindPath();
        search.FindPath();

        // A failed search is reported as well, with an empty path.
        Assert.Equal(2, reported.Count);
        Assert.NotSame(reported[0], reported[1]);
        Assert.All(reported, path => Assert.Equal(expected, string.Join(' ', path.Select(Cell))));
    }

    [Fact]
    public void Searching_a_whole_large_grid_again_allocates_next_to_nothing()
    {
        // Column 98 is solid wall, so all 9800 cells before it are searched in vain.
        var search = new AStar
        {
            gridMap = [.. Enumerable.Range(0, 100).Select(i => Enumerable.Repeat(i != 98, 100).ToList())],
            startIndex = { i = 0, j = 0 },
            endIndex = { i = 99, j = 99 },
        };
        search.FindPath();

        long before = GC.GetAllocatedBytesForCurrentThread();
        bool isFound = search.FindPath();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100);
        Assert.False(isFound);
    }

    /// <summary>
    /// The start has no parent and is written as a bare comma.
    /// </summary>
    private static string Cell(Node? node) => $"{node?.nodeIndex.i},{node?.nodeIndex.j}";

    private static string Describe(Node node) => $"{Cell(node)} from {Cell(node.parent)}: {node.G} + {node.H} = {node.F}";
}
