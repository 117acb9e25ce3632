/*
 * Checks the meshes drawn for procedural polygons, the cache that shares them, the stylizer and
 * the gradient modifier. Most mesh tests set up _polygon, show it together with a MeshSpy and
 * inspect the vertices the spy copied. The cache tests call MeshGenerator directly with keys made
 * by Key, passing the key a polygon leaves and the one it takes.
 */
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.UI;
using QModules.ProceduralPolygons;
using QModules.UIGoodies;

namespace Arenix.Modules.Tests.UI;

public sealed class ProceduralPolygonTests : UIScene
{
    private static readonly ShadowSettings Shadow = ShadowSettings.DefaultValues() with { hasShadow = true };

    private readonly ProceduralPolygon _polygon = new();
    private readonly MeshSpy _spy = new();

    // The rings' distances from the outline, in the order they are added, and the number of triangles.
    public static TheoryData<bool, StrokeSettings, bool, float[], int> Meshes => new()
    {
        { true, StrokeSettings.DefaultValues(), false, [-3f, -2f, -0.5f, 0.5f], 26 },
        { true, StrokeSettings.WithoutStroke(), false, [0f, 1f], 10 },
        { true, StrokeSettings.WithoutStroke(), true, [10f, 11f, 0f, 1f], 20 },
        { false, StrokeSettings.Colored(Color.Red, 4f, OutlinePosition.Outside), false, [0.5f, 3.5f, -0.5f, 4.5f], 24 },
        { false, StrokeSettings.Colored(Color.Red, 0.5f, OutlinePosition.Center), false, [0f, -0.75f, 0.75f], 16 },
        { false, StrokeSettings.Colored(Color.Red, -2f) with { antialiasingWidth = 0f }, false, [], 0 },
        { false, StrokeSettings.WithoutStroke(), false, [], 0 },
    };

    [Theory]
    [MemberData(nameof(Meshes), DisableDiscoveryEnumeration = true)]
    public void Body_stroke_and_shadow_become_rings_around_the_rectangle_wherever_its_pivot_is(
        bool hasBody, StrokeSettings stroke, bool hasShadow, float[] rings, int triangles)
    {
        _polygon.SetBodySettings(BodySettings.DefaultValues() with { hasBody = hasBody });
        _polygon.SetStrokeSettings(stroke);
        _polygon.SetShadowSettings(Shadow with { hasShadow = hasShadow });
        Show(0, _polygon, _spy);

        // A ring has one vertex for each of the four corners. The outline's corner lies at x =
        // 100, so the remainder is the ring's distance from the outline, negative inside.
        Assert.Equal(rings, _spy.Vertices.Chunk(4).Select(ring => MathF.Round(ring[0].Position.X - 100f, 2)));
        // A fill takes 2 triangles and a band between two rings takes 8, two for each side. The
        // stroked body gives 2 + 3 * 8 = 26, body and shadow give 2 * (2 + 8) = 20, and a stroke
        // alone has no fill, so 3 * 8 = 24.
        Assert.Equal(triangles, _spy.Triangles);
    }

    [Fact]
    public void A_tiled_stroke_maps_its_picture_along_the_perimeter_and_across_its_width()
    {
        _polygon.SetStrokeSettings(StrokeSettings.DefaultValues() with
        {
            tilingSettings = StrokeTilingSettings.Custom(new Vector2(6, 2), new Vector2(0.5f, 0), rotated: true),
        });
        Show(0, _polygon, _spy);

        // A tiled ring has a fifth vertex that closes the loop, as the end of the perimeter needs
        // another texture coordinate than its beginning.
        Vertex[][] rings = [.. _spy.Vertices.Chunk(5)];
        // Rotated, the picture runs along the perimeter in V: the offset 0.5 plus 6 repeats ends
        // at 6.5. Its 2 repeats across the width run in U, from 0 to -2.
        Assert.Equal([new(1, 0), new(0, 6.5f), new(-2, 6.5f), new Vector2(-2, 6.5f)], rings.Select(ring => ring[4].Uv));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tiled_sprite_repeats_all_around_the_stroke_and_shows_nothing_else_of_its_page(bool rotated)
    {
        // The sprite fills only a part of its texture page, so coordinates can't simply run past 1
        // to repeat it.
        var onPage = new Rect(0.25f, 0.5f, 0.25f, 0.25f);
        var tiling = StrokeTilingSettings.Custom(new Vector2(6, 2), new Vector2(0.5f, 0), rotated);
        _polygon.SetSourceImage(new Sprite("Rope", new MemoryTexture(1, 1, default), onPage, Vector2.One, default));
        _polygon.SetBodySettings(BodySettings.WithoutBody());
        _polygon.SetStrokeSettings(StrokeSettings.Colored(Color.Red, 5f) with { antialiasingWidth = 0, tilingSettings = tiling });

        Show(0, _polygon, _spy);

        // The vertices are read as separate triangles, three at a time, and those with practically
        // no area are dropped.
        Vertex[][] drawn = [.. _spy.Vertices.Chunk(3).Where(triangle => Area(triangle, corner => corner.Position) > 1e-4f)];
        Assert.All(_spy.Vertices, corner => Assert.True(onPage.Expanded(1e-5f).Contains(corner.Uv)));
        // A stroke 5 wide inside a 100 by 50 rectangle leaves 90 by 40 free, so it has to cover
        // 5000 - 3600 = 1400, without gaps or overlaps.
        Assert.Equal((100 * 50) - (90 * 40), drawn.Sum(triangle => Area(triangle, corner => corner.Position)), 0.1f);
        // Measured in sprite sizes, each full repeat has area 1, so 6 by 2 repeats add up to 12.
        Assert.Equal(6 * 2, drawn.Sum(triangle => Area(triangle, corner => corner.Uv / onPage.Size)), 0.01f);

        // Half the cross product of two edges; the absolute value makes the winding irrelevant.
        static float Area(Vertex[] corners, Func<Vertex, Vector2> point) =>
            MathF.Abs(Vector2.Cross(point(corners[1]) - point(corners[0]), point(corners[2]) - point(corners[0]))) / 2f;
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void Settings_that_are_not_finite_still_give_a_finite_mesh(float given)
    {
        _polygon.SetShadowSettings(Shadow with { width = given, offset = given, angle = given, antialiasingWidth = given });
        _polygon.SetStrokeSettings(StrokeSettings.DefaultValues() with { width = given, antialiasingWidth = given });
        _polygon.SetBodySettings(BodySettings.DefaultValues() with { antialiasingWidth = given });
        _polygon.SetVerticesSettings(VerticesSettings.Custom(given, 8));
        Show(0, _polygon, _spy);

        Assert.All(_spy.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.X) && float.IsFinite(vertex.Position.Y)));
        // One warning for each bad value: four in the shadow, two in the stroke, one in the body
        // and one in the vertices.
        Assert.Equal(8, Host.Logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void Reversed_corners_are_logged_and_draw_nothing()
    {
        _polygon.SetCorners([.. _polygon.corners.Reverse()]);
        Show(0, _polygon, _spy);

        Assert.Equal("Incorrect vertices ordering in convex polygon", Assert.Single(Host.Errors).Message);
        // The spy's array is null until a mesh pass reaches it, so this also shows that the pass
        // took place.
        Assert.Empty(_spy.Vertices);
        Host.ClearLog();
    }

    [Fact]
    public void Equal_polygons_share_a_mesh_that_is_recycled_when_the_last_leaves()
    {
        var other = new ProceduralPolygon();
        CustomVertexHelper mesh = MeshGenerator.AddMesh(_polygon, null, Key(10));
        // Without a stroke its width has no effect, so keys that differ only there count as equal.
        Assert.Same(mesh, MeshGenerator.AddMesh(other, null, Key(10, unusedStrokeWidth: 9)));

        // The other polygon still uses the first mesh, so it can't be reused yet.
        Assert.NotSame(mesh, MeshGenerator.AddMesh(_polygon, Key(10), Key(20)));
        Assert.Same(mesh, MeshGenerator.AddMesh(other, Key(10), Key(30)));
        // The recycled mesh is rebuilt for its new size: two rings of four vertices, the first
        // starting at 30 / 2 = 15.
        Assert.Equal((8, 15f), (mesh.vertices.Count, mesh.vertices[0].Position.X));
    }

    [Fact]
    public void A_full_cache_drops_the_least_recently_used_of_the_meshes_with_the_fewest_owners()
    {
        // A second owner for size 1, which protects that mesh although it becomes the oldest.
        MeshGenerator.AddMesh(new ProceduralPolygon(), null, Key(1));
        List<CustomVertexHelper> meshes = [];
        for (int size = 1; size <= 21; size++)
        {
            // The previous key is null, so the polygon gives up none of its meshes and the cache
            // fills; the 21st size pushes one out.
            meshes.Add(MeshGenerator.AddMesh(_polygon, null, Key(size)));
            Host.RunFrame();
        }

        Assert.Same(meshes[0], MeshGenerator.AddMesh(_polygon, null, Key(1)));
        Assert.Same(meshes[2], MeshGenerator.AddMesh(_polygon, null, Key(3)));
        // Size 2 is the oldest with a single owner. It is asked for last because adding it again
        // changes the cache.
        Assert.NotSame(meshes[1], MeshGenerator.AddMesh(_polygon, null, Key(2)));
    }

    [Fact]
    public void A_polygon_that_changes_its_size_every_frame_allocates_nothing()
    {
        RectTransform rect = Show(0, _polygon).Rect;
        long before = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            // The first ten frames are a warm-up; the count is taken before the change in frame
            // 10, so ten frames are measured.
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            rect.SizeDelta += Vector2.One;
            Host.RunFrame();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_stylizer_applies_a_whole_style_once_and_too_short_a_style_changes_nothing()
    {
        var stylizer = new ProceduralPolygonStylizer(_polygon);
        int changes = 0;
        stylizer.OnStyleChanged += () => changes++;
        // One colour more than the polygon has corners; the surplus is ignored.
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.White, Color.Black];

        stylizer.style = new(new(BodySettings.Colored(Color.Red)), new(StrokeSettings.WithoutStroke()), new(Shadow), new(colors));
        stylizer.style = null;
        // Two colours can't cover four corners, and the final assertion shows that not even the
        // first two were applied.
        Assert.Throws<IndexOutOfRangeException>(() => new CornersStyle(Color.Black, Color.Black).ApplyTo(_polygon));

        // Setting the style to null afterwards raises no event.
        Assert.Equal(1, changes);
        Assert.Equal(
            (Color.Red, false, Shadow),
            (_polygon.GetBodySettings().color, _polygon.GetStrokeSettings().hasStroke, _polygon.GetShadowSettings()));
        Assert.Equal(colors[..4], _polygon.corners.Select(corner => corner.color));
    }

    [Theory]
    [InlineData(UIGradient.BlendMode.None, 127, 0, 127)]
    [InlineData(UIGradient.BlendMode.Multiply, 99, 0, 25)]
    [InlineData(UIGradient.BlendMode.Additive, 255, 100, 178)]
    public void A_gradient_blends_with_the_colour_of_a_vertex_halfway_up(UIGradient.BlendMode mode, byte r, byte g, byte b)
    {
        var own = new Color32(200, 100, 51, 128);
        var mesh = new MeshBuilder();
        // The third vertex is at height 5 of 10, and left and right colours match, so the gradient
        // there is half red and half blue: 127, 0, 127.
        mesh.AddTriangle(new Vertex(new(0, 0), own), new Vertex(new(0, 10), own), new Vertex(new(10, 5), own));

        new UIGradient
        {
            topLeftColor = Color.Red,
            topRightColor = Color.Red,
            bottomLeftColor = Color.Blue,
            bottomRightColor = Color.Blue,
            blend = mode,
        }.ModifyMesh(mesh);

        // Multiplying gives 200 * 127 / 255 = 99 for red, cut to a whole number. Adding gives 327,
        // held at 255, and 51 + 127 = 178 for blue. The vertex keeps its alpha of 128 in all three
        // modes.
        Assert.Equal(new Color32(r, g, b, 128), mesh.Vertices[2].Color);
    }

    [Fact]
    public void A_gradient_leaves_a_mesh_without_triangles_as_it_was()
    {
        var own = new Color32(200, 100, 51, 128);
        var mesh = new MeshBuilder();
        // The vertices do span a height, so only the lack of triangles can keep their colours
        // unchanged.
        mesh.Add([new Vertex(new(0, 0), own), new Vertex(new(0, 10), own)], []);

        new UIGradient { topLeftColor = Color.Red, bottomRightColor = Color.Blue }.ModifyMesh(mesh);

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(own, vertex.Color));
    }

    /// <summary>
    /// Takes the corners of _polygon for whichever polygon is added, so keys differ only in the
    /// size and the stroke width.
    /// </summary>
    private MeshGenerator.Key Key(float size, float unusedStrokeWidth = 3) => new(
        BodySettings.DefaultValues(),
        StrokeSettings.WithoutStroke() with { width = unusedStrokeWidth },
        ShadowSettings.WithoutShadow(),
        VerticesSettings.DefaultValues(),
        _polygon.corners,
        new Vector2(size));

    private sealed class MeshSpy : Engine.Scenes.Component, IMeshModifier
    {
        public Vertex[] Vertices { get; private set; } = null!;

        public int Triangles { get; private set; }

        /// <summary>
        /// Copies the vertices so that a test can read them after the pass; three indices make a
        /// triangle.
        /// </summary>
        public void ModifyMesh(MeshBuilder mesh) => (Vertices, Triangles) = (mesh.Vertices.ToArray(), mesh.Indices.Length / 3);
    }
}
