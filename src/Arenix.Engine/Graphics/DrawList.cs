using System.Runtime.InteropServices;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>
/// Everything that one frame shows, back to front, as triangles in screen points with premultiplied colours. It is all
/// that a host needs to draw. Triangles may be wound either way.
/// </summary>
public sealed class DrawList
{
    // Without a graphics card, pixels are the cost of a frame. From this share of the screen on, shading a plain mesh more
    // cheaply is worth the draw calls.
    private const float LargeShareOfScreen = 0.1f;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Rect> _clips = [];
    private readonly Texture _white = MemoryTexture.CreateWhite();
    private float _largeArea;

    public Color Background { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Limits drawing to a screen rectangle, within the limit already in force.</summary>
    public void PushClip(Rect screenRect) => _clips.Push(_clips.Peek().Intersection(screenRect));

    public void PopClip() => _clips.Pop();

    /// <summary>Draws a sprite, or with none a plain colour, over a rectangle.</summary>
    public void AddSprite(Sprite? sprite, Rect rect, in Matrix3x2 toScreen, Paint paint) =>
        AddQuad(sprite?.Texture, sprite?.Uv ?? default, rect, toScreen, paint);

    public void AddQuad(Texture? texture, Rect uv, Rect rect, in Matrix3x2 toScreen, Paint paint)
    {
        Span<Vertex> corners = Reserve(texture, 4, QuadIndices, out Vector2 whiteUv);
        uv = texture is null ? new Rect(whiteUv, whiteUv) : uv;
        Color32 color = paint.Premultiplied;
        (Vector2 lowerRight, Vector2 upperLeft) = (new(rect.Max.X, rect.Min.Y), new(rect.Min.X, rect.Max.Y));
        corners[0] = new Vertex(Vector2.Transform(rect.Min, toScreen), color, uv.Min);
        corners[1] = new Vertex(Vector2.Transform(lowerRight, toScreen), color, new Vector2(uv.Max.X, uv.Min.Y));
        corners[2] = new Vertex(Vector2.Transform(rect.Max, toScreen), color, uv.Max);
        corners[3] = new Vertex(Vector2.Transform(upperLeft, toScreen), color, new Vector2(uv.Min.X, uv.Max.Y));
    }

    /// <summary>Draws a sprite, or with none a plain colour, stretched from one point to another.</summary>
    public void AddLine(Sprite? sprite, Vector2 from, Vector2 to, float width, in Matrix3x2 toScreen, Paint paint)
    {
        Vector2 along = to - from;
        var lineSpace = Matrix3x2.Create(along, along.Normalized().Perpendicular() * width, from);
        AddSprite(sprite, new Rect(0f, -0.5f, 1f, 1f), lineSpace * toScreen, paint);
    }

    /// <summary>Draws triangles, plain without a texture. The paint multiplies their own colours (straight alpha).</summary>
    public void AddMesh(
        Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix3x2 toScreen, Paint paint)
    {
        if (indices.IsEmpty)
        {
            return;
        }

        Span<Vertex> added = Reserve(texture, vertices.Length, indices, out Vector2 whiteUv);
        Color32 color = default;
        for (int i = 0; i < vertices.Length; i++)
        {
            // Most meshes are long runs of one colour.
            Vertex vertex = vertices[i];
            if (i == 0 || vertex.Color != vertices[i - 1].Color)
            {
                color = (paint with { Tint = paint.Tint * vertex.Color }).Premultiplied;
            }

            added[i] = new Vertex(Vector2.Transform(vertex.Position, toScreen), color, texture is null ? whiteUv : vertex.Uv);
        }

        if (texture is null && AreaAround(added) >= _largeArea)
        {
            ShadeCheaply(indices.Length);
        }
    }

    internal void Begin(Rect screen, Color background)
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _clips.Clear();
        _clips.Push(screen);
        _largeArea = screen.Width * screen.Height * LargeShareOfScreen;
        Background = background;
    }

    private static float AreaAround(ReadOnlySpan<Vertex> vertices)
    {
        (Vector2 min, Vector2 max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly Vertex vertex in vertices)
        {
            (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));
        }

        return (max.X - min.X) * (max.Y - min.Y);
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private Span<Vertex> Reserve(Texture? texture, int vertexCount, ReadOnlySpan<int> indices, out Vector2 whiteUv)
    {
        ref DrawBatch batch = ref BatchFor(texture, Shading.Textured, _indices.Count);
        batch.IndexCount += indices.Length;
        whiteUv = batch.Texture.WhiteUv;

        int first = _vertices.Count;
        Span<int> added = Extend(_indices, indices.Length);
        for (int i = 0; i < added.Length; i++)
        {
            added[i] = first + indices[i];
        }

        return Extend(_vertices, vertexCount);
    }

    /// <summary>Moves the indices that were added last out of their batch, into plain and solid ones.</summary>
    private void ShadeCheaply(int indexCount)
    {
        DrawBatch batch = _batches[^1];
        _batches[^1] = batch with { IndexCount = batch.IndexCount - indexCount };
        if (_batches[^1].IndexCount == 0)
        {
            _batches.RemoveAt(_batches.Count - 1);
        }

        for (int first = _indices.Count - indexCount; first < _indices.Count; first += 3)
        {
            Shading shading = IsOpaque(first) && IsOpaque(first + 1) && IsOpaque(first + 2) ? Shading.Solid : Shading.Plain;
            BatchFor(batch.Texture, shading, first).IndexCount += 3;
        }
    }

    private bool IsOpaque(int index) => _vertices[_indices[index]].Color.A == byte.MaxValue;

    private ref DrawBatch BatchFor(Texture? texture, Shading shading, int firstIndex)
    {
        DrawBatch last = _batches.Count > 0 ? _batches[^1] : default;
        texture ??= last.Texture ?? _white;
        if (last.Texture != texture || last.Shading != shading || last.Clip != _clips.Peek())
        {
            _batches.Add(new DrawBatch(texture, _clips.Peek(), shading, firstIndex, 0));
        }

        return ref CollectionsMarshal.AsSpan(_batches)[^1];
    }
}
