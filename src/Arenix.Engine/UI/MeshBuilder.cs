using System.Runtime.InteropServices;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI;

/// <summary>The triangles of a graphic, in its own space, with colours of straight alpha.</summary>
public sealed class MeshBuilder
{
    private static readonly int[] TriangleIndices = [0, 1, 2];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>The vertices so far, to be read or changed in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds triangles whose indices count from the first of the given vertices.</summary>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (int index in indices)
        {
            _indices.Add(_vertices.Count + index);
        }

        _vertices.AddRange(vertices);
    }

    public void AddTriangle(Vertex a, Vertex b, Vertex c) => Add([a, b, c], TriangleIndices);

    /// <summary>Adds a quadrilateral from its corners, in order around it.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => Add([a, b, c, d], QuadIndices);

    public void AddQuad(Rect rect, Color32 color, Rect uv = default) => AddQuad(
        new Vertex(rect.Min, color, uv.Min),
        new Vertex(new Vector2(rect.Max.X, rect.Min.Y), color, new Vector2(uv.Max.X, uv.Min.Y)),
        new Vertex(rect.Max, color, uv.Max),
        new Vertex(new Vector2(rect.Min.X, rect.Max.Y), color, new Vector2(uv.Min.X, uv.Max.Y)));
}
