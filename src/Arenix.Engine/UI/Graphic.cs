using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>
/// What a canvas draws in a UI rectangle, over the graphics that its object got before it. Its mesh is kept until it is
/// marked dirty or the rectangle changes.
/// </summary>
public abstract class Graphic : Component, ITinted
{
    private readonly MeshBuilder _mesh = new();
    private Rect _meshRect;
    private bool _isDirty = true;
    private bool _isColorInMesh;

    /// <summary>Multiplies the colours of the mesh, so a subclass builds its mesh without it.</summary>
    public Color Color
    {
        get;
        set
        {
            _isDirty |= _isColorInMesh && field != value;
            field = value;
        }
    } = Color.White;

    /// <summary>Adds light to what is behind it instead of covering it.</summary>
    public bool IsGlow { get; set; }

    /// <summary>Whether its rectangle catches pointers.</summary>
    public virtual bool IsRaycastTarget { get; set; } = true;

    /// <summary>The page that the mesh's texture coordinates refer to; with none the mesh is plain.</summary>
    public virtual Texture? MainTexture => null;

    public RectTransform RectTransform => SceneObject.Rect;

    /// <summary>A local rectangle around what it draws, for culling.</summary>
    internal virtual Rect Extent => RectTransform.Rect;

    /// <summary>Has the mesh built anew before it is next drawn.</summary>
    public virtual void SetVerticesDirty() => _isDirty = true;

    internal void Draw(in DrawContext context, float alpha)
    {
        Matrix3x2 toScreen = PrepareToDraw(Transform.LocalToWorld * context.WorldToScreen);
        if (_isDirty || _meshRect != RectTransform.Rect)
        {
            RebuildMesh();
        }

        Color tint = _isColorInMesh ? Color.White : Color;
        var paint = new Paint(tint.WithAlpha(tint.A * alpha), IsGlow);
        context.List.AddMesh(MainTexture, _mesh.Vertices, _mesh.Indices, toScreen, paint);
    }

    /// <summary>Fills the empty builder. By default, with the plain rectangle.</summary>
    protected virtual void OnPopulateMesh(MeshBuilder mesh) => mesh.AddQuad(RectTransform.Rect, Color32.White);

    protected override void OnEnable() => _isDirty = true;

    /// <summary>Stores a value that the mesh depends on, and answers whether it is a new one.</summary>
    protected bool ChangeMesh<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        SetVerticesDirty();
        return true;
    }

    /// <summary>Lets a graphic adapt to the pixels that it is about to cover. Answers the transformation to draw with.</summary>
    private protected virtual Matrix3x2 PrepareToDraw(Matrix3x2 toScreen) => toScreen;

    private void RebuildMesh()
    {
        (_isDirty, _isColorInMesh, _meshRect) = (false, false, RectTransform.Rect);
        _mesh.Clear();
        OnPopulateMesh(_mesh);
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IMeshModifier modifier and Component { IsRunning: true })
            {
                PutColorInMesh();
                modifier.ModifyMesh(_mesh);
            }
        }
    }

    private void PutColorInMesh()
    {
        if (_isColorInMesh)
        {
            return;
        }

        _isColorInMesh = true;
        foreach (ref Vertex vertex in _mesh.Vertices)
        {
            vertex.Color = Color * vertex.Color;
        }
    }
}
