using Arenix.Engine.Graphics;

namespace QModules.ProceduralPolygons;

/// <summary>The mesh of one cache entry, around the centre of its rectangle.</summary>
public sealed class CustomVertexHelper
{
    public readonly List<Vertex> vertices = [];
    public readonly List<int> indices = [];

    public void AddVert(Vector2 position, Color32 color, Vector2 uv0) => vertices.Add(new Vertex(position, color, uv0));

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}
