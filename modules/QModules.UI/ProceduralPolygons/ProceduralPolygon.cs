using System.Runtime.InteropServices;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace QModules.ProceduralPolygons;

/// <summary>
/// A convex polygon with rounded corners, a fill, a stroke and a shadow. A new one is a white rectangle outlined in black.
/// </summary>
public sealed class ProceduralPolygon : Graphic
{
    private BodySettings m_body = BodySettings.DefaultValues();
    private StrokeSettings m_stroke = StrokeSettings.DefaultValues();
    private ShadowSettings m_shadow = ShadowSettings.DefaultValues();
    private VerticesSettings m_vertices = VerticesSettings.DefaultValues();
    private Sprite? m_sourceImage;
    private List<ShapeGenerator.Corner> m_corners = [CornerAt(0f, 0f), CornerAt(0f, 1f), CornerAt(1f, 1f), CornerAt(1f, 0f)];
    private MeshGenerator.Key? m_key;

    /// <summary>Clockwise.</summary>
    public IReadOnlyList<ShapeGenerator.Corner> corners => m_corners;

    /// <summary>Unlike other graphics, a new polygon lets pointers through.</summary>
    public override bool IsRaycastTarget { get; set; }

    public override Texture? MainTexture => m_sourceImage?.Texture;

    public BodySettings GetBodySettings() => m_body;

    public StrokeSettings GetStrokeSettings() => m_stroke;

    public ShadowSettings GetShadowSettings() => m_shadow;

    public VerticesSettings GetVerticesSettings() => m_vertices;

    public Sprite? GetSourceImage() => m_sourceImage;

    public void SetBodySettings(BodySettings settings) => Change(ref m_body, settings);

    public void SetStrokeSettings(StrokeSettings settings) => Change(ref m_stroke, settings);

    public void SetShadowSettings(ShadowSettings settings) => Change(ref m_shadow, settings);

    public void SetVerticesSettings(VerticesSettings settings) => Change(ref m_vertices, settings);

    /// <summary>The sprite repeats where the texture coordinates leave 0 to 1, as those of a tiled stroke do.</summary>
    public void SetSourceImage(Sprite? sprite) => Change(ref m_sourceImage, sprite);

    /// <summary>Keeps the list itself, not a copy.</summary>
    public void SetCorners(List<ShapeGenerator.Corner> corners) => Change(ref m_corners, corners);

    /// <summary>Raises negative widths to 0, and the cap on segments to 1.</summary>
    public void ValidateParameters()
    {
        m_body.Validate();
        m_stroke.Validate();
        m_shadow.Validate();
        m_vertices.Validate();
    }

    public void MarkDirty() => SetVerticesDirty();

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        var key = new MeshGenerator.Key(m_body, m_stroke, m_shadow, m_vertices, m_corners, RectTransform.Rect.Size, m_key);
        try
        {
            CustomVertexHelper shared = MeshGenerator.AddMesh(this, m_key, key);
            CopyMesh(shared, mesh);
            m_key = key;
        }
        catch (ArgumentException reversedCorners)
        {
            Log.Exception(reversedCorners, this);
        }

        // The shared mesh knows neither this rectangle's pivot nor where the sprite lies on its page.
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            vertex.Position += RectTransform.Rect.Center;
            vertex.Uv = m_sourceImage?.Uv.PointAt(vertex.Uv) ?? vertex.Uv;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_key is { } key)
        {
            MeshGenerator.RemoveMesh(this, key);
            m_key = null;
        }
    }

    private static ShapeGenerator.Corner CornerAt(float x, float y) =>
        ShapeGenerator.Corner.Create(anchor: new Vector2(x, y), color: Color.White);

    private void CopyMesh(CustomVertexHelper shared, MeshBuilder mesh)
    {
        ReadOnlySpan<Vertex> vertices = CollectionsMarshal.AsSpan(shared.vertices);
        ReadOnlySpan<int> indices = CollectionsMarshal.AsSpan(shared.indices);
        if (m_sourceImage is null)
        {
            mesh.Add(vertices, indices);
        }
        else
        {
            TextureRepeater.Add(mesh, vertices, indices);
        }
    }

    private void Change<T>(ref T storage, T value)
    {
        storage = value;
        ValidateParameters();
        MarkDirty();
    }
}
