using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Arenix.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;

namespace Arenix.Desktop.Rendering;

/// <summary>The frame's vertices and indices on the graphics card. The buffers only ever grow.</summary>
internal sealed class GeometryBuffers : IDisposable
{
    private const int FirstCapacity = 16384;

    private readonly GraphicsDevice _device;

    private readonly VertexDeclaration _layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    // MonoGame uploads from arrays only.
    private Vertex[] _vertices;
    private int[] _indices;
    private DynamicVertexBuffer _vertexBuffer;
    private DynamicIndexBuffer _indexBuffer;

    public GeometryBuffers(GraphicsDevice device)
    {
        _device = device;
        Allocate(FirstCapacity);
    }

    /// <summary>Also binds the buffers for drawing.</summary>
    public void Upload(DrawList list)
    {
        int needed = Math.Max(list.Vertices.Length, list.Indices.Length);
        if (needed > _vertices.Length)
        {
            Allocate(2 * needed);
        }

        // No discarding: on software OpenGL a discarded buffer is a new allocation of its whole size in every frame, and
        // the C allocator kept tens of megabytes of the old ones.
        list.Vertices.CopyTo(_vertices);
        list.Indices.CopyTo(_indices);
        _vertexBuffer.SetData(_vertices, 0, list.Vertices.Length, SetDataOptions.None);
        _indexBuffer.SetData(_indices, 0, list.Indices.Length, SetDataOptions.None);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;
    }

    public void Dispose()
    {
        GraphicsMemory.GeometryBytes -= BytesFor(_vertices.Length);
        _vertexBuffer.Dispose();
        _indexBuffer.Dispose();
        _layout.Dispose();
    }

    /// <summary>Each vertex and index is both in an array and in a buffer.</summary>
    private static long BytesFor(int capacity) => 2L * capacity * (Unsafe.SizeOf<Vertex>() + sizeof(int));

    [MemberNotNull(nameof(_vertices), nameof(_indices), nameof(_vertexBuffer), nameof(_indexBuffer))]
    private void Allocate(int capacity)
    {
        GraphicsMemory.GeometryBytes += BytesFor(capacity) - BytesFor(_vertices?.Length ?? 0);
        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
        _vertices = new Vertex[capacity];
        _indices = new int[capacity];
        _vertexBuffer = new DynamicVertexBuffer(_device, _layout, capacity, BufferUsage.WriteOnly);
        _indexBuffer = new DynamicIndexBuffer(_device, IndexElementSize.ThirtyTwoBits, capacity, BufferUsage.WriteOnly);
    }
}
