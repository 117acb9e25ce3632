/*
 * Estimates the cost from a cell to the end cell, on the same scale as the straight step cost. The
 * search calls CalcHeuristicPrice for each cell CheckAdjacents opens and keeps the result as H;
 * heuristicType picks the formula, and a value without a case of its own gets Manhattan.
 */
namespace AStarLib;

// Each estimate takes the distances to the end cell in columns and in rows.
public sealed partial class AStar
{
    public enum HEURISTIC_METHODS
    {
        DIJKSTRA,
        CHEBYSHEV,
        EUCLIDEAN,
        EUCLIDEAN_SQUARED,
        BALANCE_G_H,
        MANHATTAN,
    }

    private static int HeuristicDijkstra() => 0;

    private static int HeuristicChebyshev(int di, int dj) => Math.Max(di, dj) * STRAIGHT_COST;

    /// <summary>
    /// The cast covers the root alone, so the fraction goes before the multiplication: 2 and 2 give
    /// 2.83, then 2, then 20.
    /// </summary>
    private static int HeuristicEuclidean(int di, int dj) => (int)MathF.Sqrt(SquaredDistance(di, dj)) * STRAIGHT_COST;

    private static int HeuristicEuclideanSquared(int di, int dj) => (int)SquaredDistance(di, dj) * STRAIGHT_COST;

    /// <summary>
    /// The shorter distance counts as diagonal steps and the rest as straight ones: 3 and 5 give 3
    /// * 14 + 2 * 10 = 62.
    /// </summary>
    private static int HeuristicBalanceGH(int di, int dj) =>
        (Math.Min(di, dj) * DIAGONAL_COST) + (Math.Abs(di - dj) * STRAIGHT_COST);

    private static int HeuristicManhattan(int di, int dj) => (di + dj) * STRAIGHT_COST;

    private static float SquaredDistance(float di, float dj) => (di * di) + (dj * dj);

    private int CalcHeuristicPrice(int i, int j)
    {
        int di = Math.Abs(endIndex.i - i);
        int dj = Math.Abs(endIndex.j - j);
        return heuristicType switch
        {
            HEURISTIC_METHODS.DIJKSTRA => HeuristicDijkstra(),
            HEURISTIC_METHODS.CHEBYSHEV => HeuristicChebyshev(di, dj),
            HEURISTIC_METHODS.EUCLIDEAN => HeuristicEuclidean(di, dj),
            HEURISTIC_METHODS.EUCLIDEAN_SQUARED => HeuristicEuclideanSquared(di, dj),
            HEURISTIC_METHODS.BALANCE_G_H => HeuristicBalanceGH(di, dj),
            _ => HeuristicManhattan(di, dj),
        };
    }
}
