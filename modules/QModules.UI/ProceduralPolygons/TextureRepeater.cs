using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace QModules.ProceduralPolygons;

/// <summary>
/// Repeats a sprite over triangles. The graphics card can't, as a sprite has neighbours on its page, so each triangle is
/// cut along the borders of the repeats and every piece gets texture coordinates from 0 to 1.
/// </summary>
internal static class TextureRepeater
{
    // Each of a repeat's four borders can add a corner to a triangle; the rest is room for rounding.
    private const int MostCorners = 16;

    public static void Add(MeshBuilder mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(mesh, [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]]);
        }
    }

    private static void AddTriangle(MeshBuilder mesh, ReadOnlySpan<Vertex> triangle)
    {
        var min = Vector2.Min(triangle[0].Uv, Vector2.Min(triangle[1].Uv, triangle[2].Uv));
        var max = Vector2.Max(triangle[0].Uv, Vector2.Max(triangle[1].Uv, triangle[2].Uv));
        (int firstColumn, int lastColumn) = Repeats(min.X, max.X);
        (int firstRow, int lastRow) = Repeats(min.Y, max.Y);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                AddPiece(mesh, triangle, new Vector2(column, row));
            }
        }
    }

    /// <summary>What lies wholly on a border belongs to the repeat that ends there, unless the border is 0.</summary>
    private static (int First, int Last) Repeats(float min, float max)
    {
        (int first, int last) = ((int)MathF.Floor(min), (int)MathF.Ceiling(max) - 1);
        return first <= last ? (first, last) : max > 0f ? (last, last) : (first, first);
    }

    private static void AddPiece(MeshBuilder mesh, ReadOnlySpan<Vertex> triangle, Vector2 repeat)
    {
        Span<Vertex> piece = stackalloc Vertex[MostCorners];
        Span<Vertex> scratch = stackalloc Vertex[MostCorners];
        for (int i = 0; i < triangle.Length; i++)
        {
            piece[i] = triangle[i] with { Uv = triangle[i].Uv - repeat };
        }

        int count = Cut(piece[..triangle.Length], scratch, Vector2.UnitX, 1f);
        count = Cut(scratch[..count], piece, -Vector2.UnitX, 0f);
        count = Cut(piece[..count], scratch, Vector2.UnitY, 1f);
        count = Cut(scratch[..count], piece, -Vector2.UnitY, 0f);
        for (int i = 2; i < count; i++)
        {
            mesh.AddTriangle(piece[0], piece[i - 1], piece[i]);
        }
    }

    /// <summary>Keeps what lies within a limit in a direction of the texture, and answers how many corners it has.</summary>
    private static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 direction, float limit)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            (Vertex from, Vertex to) = (corners[i], corners[(i + 1) % corners.Length]);
            (float fromBeyond, float toBeyond) = (Vector2.Dot(from.Uv, direction) - limit, Vector2.Dot(to.Uv, direction) - limit);
            if (fromBeyond <= 0f)
            {
                kept[count++] = from;
            }

            if (fromBeyond * toBeyond < 0f)
            {
                kept[count++] = Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
            }
        }

        return count;
    }

    private static Vertex Lerp(Vertex from, Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Color.Lerp(from.Color, to.Color, t), Vector2.Lerp(from.Uv, to.Uv, t));
}
