/*
 * Defines the points of an outline and completes them once AddCorners has set their positions and
 * colours. One walk round the closed outline gives each point its normal, sharpness and texture
 * coordinates, carrying along the incoming edge and the distance walked. The list must not be
 * empty, and its points must run clockwise for the normals to face outwards.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace QModules.ProceduralPolygons;

public static partial class ShapeGenerator
{
    /// <summary>A point of an outline.</summary>
    public record struct Vertex
    {
        public Vector2 position;
        public Vector2 normal;
        public Vector2 uv;

        /// <summary>How sharply the outline turns here: 0 where it runs straight, 1 at a right angle.</summary>
        public float deviationRatio;

        public Color color;
    }

    private static void GenerateAdditionalVertexData(List<Vertex> vertices, Vector2 size, bool tiledUv)
    {
        int count = vertices.Count;
        float perimeter = GetLength(vertices, count);
        float walked = 0f;
        Vector2 incoming = (vertices[0].position - vertices[^1].position).Normalized();
        for (int i = 0; i < count; i++)
        {
            Vertex vertex = vertices[i];
            Vector2 edge = vertices[(i + 1) % count].position - vertex.position;
            Vector2 outgoing = edge.Normalized();
            // At the upper left corner of a clockwise square, up minus right points up and left,
            // away from the shape. On a straight run the difference is zero and the edge's
            // perpendicular is taken.
            Vector2 bisector = (incoming - outgoing).Normalized();
            vertex.normal = bisector == Vector2.Zero ? outgoing.Perpendicular() : bisector;
            vertex.deviationRatio = 1f - MathF.Abs(Vector2.Dot(incoming, outgoing));
            vertex.uv = tiledUv
                ? new Vector2(perimeter > 0f ? walked / perimeter : walked, 0f)
                : new Vector2(FractionOf(vertex.position.X, size.X), FractionOf(vertex.position.Y, size.Y));
            vertices[i] = vertex;

            walked += edge.Length();
            incoming = outgoing;
        }

        if (tiledUv)
        {
            // On a square u runs 0, 0.25, 0.5, 0.75; without this closing point the last side
            // would run back to 0. It is added after the loop, whose neighbours wrap at the old
            // count.
            vertices.Add(vertices[0] with { uv = Vector2.UnitX });
        }
    }

    /// <summary>
    /// Positions are measured from the centre: in a width of 200, x = 50 gives 0.75.
    /// </summary>
    private static float FractionOf(float fromCenter, float extent) => (extent == 0f ? 0f : fromCenter / extent) + 0.5f;

    private static float GetLength(List<Vertex> vertices, int count)
    {
        float length = 0f;
        for (int i = 0; i < count; i++)
        {
            length += Vector2.Distance(vertices[i].position, vertices[(i + count - 1) % count].position);
        }

        return length;
    }
}
