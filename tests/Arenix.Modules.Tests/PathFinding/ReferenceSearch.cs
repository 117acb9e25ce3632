/*
 * Computes the path that the A* search under test has to match node for node. Each round moves the
 * cheapest open node to the closed list and opens its free neighbours, until the end is open or
 * nothing is left. PathTo then follows the parents back to the start. Ties and neighbour order are
 * part of the result, so changing either changes the expected paths.
 */
using AStarLib;
using static AStarLib.AStar.HEURISTIC_METHODS;

namespace Arenix.Modules.Tests.PathFinding;

/// <summary>The search in its plainest form, with scanned lists: slow, but easy to check by eye.</summary>
internal static class ReferenceSearch
{
    public static List<Node> FindPath(AStar problem)
    {
        (List<List<bool>> grid, NodeIndex start, NodeIndex end) = (problem.gridMap, problem.startIndex, problem.endIndex);
        if (!grid[start.i][start.j] || !grid[end.i][end.j])
        {
            return [];
        }

        List<Node> open = [new Node { nodeIndex = start }];
        List<Node> closed = [];
        // The start is closed before the end is first looked for, so equal start and end give an
        // empty path.
        do
        {
            int lowest = open.Min(node => node.F);
            // Among equal F values the node opened first wins.
            Node current = open.First(node => node.F == lowest);
            open.Remove(current);
            closed.Add(current);
            foreach ((int i, int j) in Neighbours(current.nodeIndex.i, current.nodeIndex.j))
            {
                bool isInside = i >= 0 && j >= 0 && i < grid.Count && j < grid[0].Count;
                // A cell already opened keeps its first parent, even if a cheaper way to it turns
                // up later, so a path need not be the shortest.
                if (isInside && grid[i][j] && At(open, i, j) is null && At(closed, i, j) is null)
                {
                    // A straight step costs 10 and a diagonal one 14, roughly 10 times the square
                    // root of 2.
                    int g = current.G + (i == current.nodeIndex.i || j == current.nodeIndex.j ? 10 : 14);
                    int h = Estimate(problem.heuristicType, Math.Abs(end.i - i), Math.Abs(end.j - j));
                    open.Add(new Node { parent = current, G = g, H = h, F = g + h, nodeIndex = { i = i, j = j } });
                }
            }
        }
        while (open.Count > 0 && At(open, end.i, end.j) is null);

        return PathTo(At(open, end.i, end.j));
    }

    private static List<Node> PathTo(Node? node) => node is null ? [] : [.. PathTo(node.parent), node];

    private static Node? At(List<Node> nodes, int i, int j) => nodes.Find(node => node.nodeIndex.i == i && node.nodeIndex.j == j);

    private static (int, int)[] Neighbours(int i, int j) =>
        [(i - 1, j), (i - 1, j + 1), (i, j + 1), (i + 1, j + 1), (i + 1, j), (i + 1, j - 1), (i, j - 1), (i - 1, j - 1)];

    /// <summary>
    /// For di = 3 and dj = 1 the balanced estimate is 14 + 20 = 34 and the default 40. The
    /// Euclidean one cuts the root to a whole number before multiplying: 3.16 becomes 3, giving 30.
    /// </summary>
    private static int Estimate(AStar.HEURISTIC_METHODS method, int di, int dj) => method switch
    {
        DIJKSTRA => 0,
        CHEBYSHEV => Math.Max(di, dj) * 10,
        EUCLIDEAN => (int)MathF.Sqrt((di * di) + (dj * dj)) * 10,
        EUCLIDEAN_SQUARED => ((di * di) + (dj * dj)) * 10,
        BALANCE_G_H => (Math.Min(di, dj) * 14) + ((Math.Max(di, dj) - Math.Min(di, dj)) * 10),
        _ => (di + dj) * 10,
    };
}
