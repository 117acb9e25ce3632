/*
 * Tells which way a closed list of points turns. Both public checks hand their points to
 * CheckTurns, which looks at every three neighbours and notes right and left turns; finding both
 * means NonConvex. CalculateShape builds an outline only for Convex.
 */
namespace QModules.ProceduralPolygons;

public static partial class ShapeGenerator
{
    public enum ConvexStatus
    {
        NonConvex = 0,

        /// <summary>Convex and listed clockwise.</summary>
        Convex = 1,

        /// <summary>Convex but listed counter-clockwise.</summary>
        ReversedConvex = 2,
    }

    public static ConvexStatus CheckPolygonIsConvex(IReadOnlyList<Corner> corners, Vector2 rectSize) =>
        CheckTurns(corners, rectSize, static (corner, size) => corner.GetPosition(size));

    public static ConvexStatus CheckPolygonIsConvex(IReadOnlyList<IPositionHolder> positions) =>
        CheckTurns(positions, Vector2.Zero, static (holder, _) => holder.position);

    /// <summary>
    /// The size is passed on to positionOf so that the static lambdas need no closure.
    /// </summary>
    private static ConvexStatus CheckTurns<T>(IReadOnlyList<T> points, Vector2 size, Func<T, Vector2, Vector2> positionOf)
    {
        int count = points.Count;
        bool turnsRight = false;
        bool turnsLeft = false;
        for (int i = 0; i < count; i++)
        {
            float cross = CrossProductLength(
                positionOf(points[i], size),
                positionOf(points[(i + 1) % count], size),
                positionOf(points[(i + 2) % count], size));
            // Three points in a line give 0 and set neither flag, so extra points along an edge
            // are allowed.
            turnsRight |= cross > 0f;
            turnsLeft |= cross < 0f;
        }

        if (count <= 2 || (turnsRight && turnsLeft))
        {
            return ConvexStatus.NonConvex;
        }

        return turnsLeft ? ConvexStatus.ReversedConvex : ConvexStatus.Convex;
    }

    /// <summary>
    /// Positive for a right turn with y up: (0, 0), (0, 1), (1, 1) gives 1.
    /// </summary>
    private static float CrossProductLength(Vector2 a, Vector2 b, Vector2 c) =>
        ((a.X - b.X) * (c.Y - b.Y)) - ((a.Y - b.Y) * (c.X - b.X));
}
