/*
 * Builds an outline in two passes: AddCorners places one point for a sharp corner and an arc for a
 * rounded one, then GenerateAdditionalVertexData fills in what depends on the neighbours.
 * CheckPolygonIsConvex runs first, because the arcs are drawn clockwise. The caller's list is
 * reused and cleared on every call, even one that ends in the exception.
 */
using Arenix.Engine.Mathematics;

namespace QModules.ProceduralPolygons;

/// <summary>Turns the corners of a convex polygon into its outline, with an arc at every rounded corner.</summary>
public static partial class ShapeGenerator
{
    private const int FewestSegments = 4;

    /// <summary>
    /// Fills <paramref name="vertices"/> with the outline around the rectangle's centre, beginning at the last corner.
    /// Corners that aren't convex give an empty one.
    /// </summary>
    /// <exception cref="ArgumentException">The corners are listed counter-clockwise.</exception>
    public static void CalculateShape(
        List<Vertex> vertices,
        IReadOnlyList<Corner> corners,
        Vector2 size,
        bool tiledUv,
        float unitsPerVertexInRounds,
        int maxVerticesInRound)
    {
        vertices.Clear();
        switch (CheckPolygonIsConvex(corners, size))
        {
            case ConvexStatus.ReversedConvex:
                throw new ArgumentException("Incorrect vertices ordering in convex polygon");
            case ConvexStatus.Convex:
                AddCorners(vertices, corners, size, VerticesSettings.Custom(unitsPerVertexInRounds, maxVerticesInRound));
                GenerateAdditionalVertexData(vertices, size, tiledUv);
                break;
        }
    }

    private static void AddCorners(List<Vertex> vertices, IReadOnlyList<Corner> corners, Vector2 size, VerticesSettings detail)
    {
        int last = corners.Count - 1;
        var first = new CornerGeometry(corners, last, size);
        CornerGeometry previous = default;
        for (int visit = 0; visit <= last; visit++)
        {
            // With 4 corners the indices are 3, 4, 5 and 6, standing for corners 3, 0, 1 and 2.
            var current = new CornerGeometry(corners, last + visit, size);
            if (current.isRounded)
            {
                // An end point shared with a neighbouring arc is left out. Each arc drops its own
                // first point for that; the last one visited also drops its end if the first
                // corner continues it.
                AddArc(vertices, current, current.Continues(previous), visit == last && first.Continues(current), detail);
            }
            else
            {
                vertices.Add(new Vertex { position = current.position, color = current.corner.color });
            }

            previous = current;
        }
    }

    private static void AddArc(
        List<Vertex> vertices, in CornerGeometry at, bool skipFirst, bool skipLast, VerticesSettings detail)
    {
        // The tangent is the distance from the corner to where the arc meets an edge. For a right
        // angle and a tangent of 10, the centre lies 14.14 inside the corner, the radius is 10 and
        // the turn 90 degrees.
        Vector2 center = at.position - (at.normal * at.tangent / MathF.Cos(at.halfAngle));
        float radius = at.tangent * MathF.Tan(at.halfAngle);
        float turn = 180f - float.RadiansToDegrees(2f * at.halfAngle);
        int segments = CountSegments(float.DegreesToRadians(turn) * radius, detail);
        float startAngle = at.normal.Angle() + (turn / 2f);

        // Angles fall from startAngle, so the points run clockwise. A full arc has one point more
        // than it has segments.
        for (int i = skipFirst ? 1 : 0; i <= (skipLast ? segments - 1 : segments); i++)
        {
            Vector2 direction = Vector2.FromAngle(startAngle - (turn * i / segments));
            vertices.Add(new Vertex { position = center + (direction * radius), color = at.corner.color });
        }
    }

    private static int CountSegments(float arcLength, VerticesSettings detail)
    {
        // A spacing of 0 gives infinity or NaN, and so the fewest segments. The maximum is applied
        // before the cast, so that a huge count can't overflow the int.
        float wanted = MathF.Round(arcLength / detail.unitsPerVertexInRounds);
        return float.IsFinite(wanted) && wanted >= FewestSegments
            ? (int)MathF.Min(wanted, detail.maxVerticesInRound)
            : FewestSegments;
    }
}
