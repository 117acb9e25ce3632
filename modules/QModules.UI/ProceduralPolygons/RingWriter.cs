/*
 * Builds a mesh from copies of one outline, each displaced along its normals. AddRing appends one
 * vertex per outline point and returns the ring's number, which the fill methods multiply by the
 * point count to find its vertices. So the mesh must start empty, and the outline must keep its
 * length between calls.
 */
using Arenix.Engine.Graphics;

namespace QModules.ProceduralPolygons;

/// <summary>Adds numbered copies of an outline to a mesh, and the triangles that fill and join them.</summary>
internal struct RingWriter(List<ShapeGenerator.Vertex> shape, CustomVertexHelper mesh)
{
    // A right-angled corner has to move √2 times as far as the edges beside it.
    private const float CornerStretch = 0.41421354f;

    /// <summary>
    /// A copy of the struct counts on by itself, so add all rings through one variable.
    /// </summary>
    private int m_ringCount;

    public int AddRing(float offset, Vector2 moveOffset, Color colorMultiplier, bool useVertexColor)
    {
        foreach (ShapeGenerator.Vertex point in shape)
        {
            Color color = useVertexColor ? colorMultiplier * point.color : colorMultiplier;
            mesh.AddVert(Displace(point, offset) + moveOffset, ToColor32(color), point.uv);
        }

        return m_ringCount++;
    }

    public int AddRing(float offset, Matrix3x2 uvTransformation, Color color)
    {
        foreach (ShapeGenerator.Vertex point in shape)
        {
            mesh.AddVert(Displace(point, offset), ToColor32(color), Vector2.Transform(point.uv, uvTransformation));
        }

        return m_ringCount++;
    }

    public readonly void FillCircle(int ringIndex)
    {
        int first = ringIndex * shape.Count;
        // A fan from the first point suits a convex outline: 5 points give 3 triangles.
        for (int i = 1; i < shape.Count - 1; i++)
        {
            mesh.AddTriangle(first, first + i, first + i + 1);
        }
    }

    public readonly void FillRing(int firstLayer, int secondLayer)
    {
        int inner = firstLayer * shape.Count;
        int outer = secondLayer * shape.Count;
        for (int i = 0; i < shape.Count; i++)
        {
            // Wraps the last quad round to the first point. Where the outline repeats its first
            // point at the end, that quad has no area.
            int next = (i + 1) % shape.Count;
            mesh.AddTriangle(inner + i, outer + next, inner + next);
            mesh.AddTriangle(inner + i, outer + i, outer + next);
        }
    }

    /// <summary>
    /// With a ratio of 1 an offset of 10 moves the point by about 14.14, with a ratio of 0 by 10.
    /// </summary>
    private static Vector2 Displace(in ShapeGenerator.Vertex point, float offset) =>
        point.position + (point.normal * offset * (1f + (CornerStretch * point.deviationRatio)));

    private static Color32 ToColor32(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
