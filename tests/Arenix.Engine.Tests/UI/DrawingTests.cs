/*
 * Checks the vertices, colours and batches that UI graphics produce. Tests put graphics under
 * Root, often on the 100 by 100 Square, and compare DrawBounds, the vertices from Draw or the
 * batches in Drawn. Drawn is read only after Draw, DrawBounds or Host.RunFrame has drawn a frame.
 * Where quads are told apart, the tests rely on four vertices and six indices for each, stored in
 * drawing order.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class DrawingTests : UITest
{
    private static readonly Sprite Wide = new("wide", new MemoryTexture(1, 1, default), Rect.Unit, new Vector2(2, 1), default);

    /// <summary>
    /// Radial fills start at RadialOrigin, where 0 degrees points right, and run anticlockwise
    /// unless IsClockwise is set. An eighth clockwise from 0 is the triangle (50, 50), (100, 50),
    /// (100, 0), whose bounds are 50 by 50 but whose area is 1250. An amount of 7 counts as full.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0f, false, 0, 0, 25, 100, 2500)]
    [InlineData(FillMethod.Vertical, 0.25f, 0f, false, 0, 0, 100, 25, 2500)]
    [InlineData(FillMethod.Radial, 0.25f, 0f, false, 50, 50, 50, 50, 2500)]
    [InlineData(FillMethod.Radial, 0.125f, 0f, true, 50, 0, 50, 50, 1250)]
    [InlineData(FillMethod.Radial, 0.5f, 90f, true, 50, 0, 50, 100, 5000)]
    [InlineData(FillMethod.Radial, 7f, 30f, false, 0, 0, 100, 100, 10000)]
    public void A_fill_covers_its_share(
        FillMethod method, float amount, float origin, bool clockwise, int x, int y, int w, int h, int area)
    {
        Square().Add(new Image { FillMethod = method, FillAmount = amount, RadialOrigin = origin, IsClockwise = clockwise });

        AssertClose(new Rect(x, y, w, h), DrawBounds());
        Vertex[] vertices = Draw();
        Assert.Equal(area, Drawn.Indices.ToArray().Select(i => vertices[i].Position).Chunk(3).Sum(AreaOf), 0.5f);
    }

    [Fact]
    public void A_sprite_keeps_its_aspect_or_is_tiled_with_the_last_tile_cut()
    {
        Image image = Square().Add(new Image(Wide) { PreserveAspect = true });
        AssertClose(new Rect(0, 25, 100, 50), DrawBounds());

        (image.PreserveAspect, image.TileSize) = (false, new Vector2(40, 100));
        Vertex[] tiles = Draw();
        // Tiles start at x = 0, 40 and 80, making three quads. The last has only 20 of its 40
        // units, so its top right corner, vertex 10, has u = 0.5.
        Assert.Equal(12, tiles.Length);
        Assert.Equal((new Vector2(100, 100), new Vector2(0.5f, 1f)), (tiles[10].Position, tiles[10].Uv));
    }

    [Fact]
    public void Lines_join_pairs_of_points()
    {
        // Points count from the pivot at (50, 50), and a thickness of 4 reaches 2 to either side.
        // The third point has no partner, so it is not drawn.
        Square().Add(new LineList(4) { Points = [new(0, 0), new(250, 0), new(0, 999)] });

        AssertClose(new Rect(50, 48, 250, 4), DrawBounds());
    }

    [Fact]
    public void Graphics_are_drawn_by_canvas_then_by_hierarchy_faded_by_groups_and_clipped()
    {
        Host.Runtime.Scenes.Spawn(SceneObject.NewCanvas("Behind", -1).With(new Image { Color = Color.Red }));
        SceneObject group = Square().With(new CanvasGroup { Alpha = 0.2f }).With(new RectClip());
        group.With(new Image { Color = Color.Green }).With(new Image());
        group.AddRect("Own").Stretch().With(new CanvasGroup { IgnoreParentGroups = true }).Add(new Image { Color = Color.Blue });
        group.AddRect("Hidden").Stretch().Deactivated().Add(new Image());

        // Alpha is multiplied into the colours: 0.2 turns green into (0, 51, 0, 51). The shielded
        // blue keeps its full strength, and the deactivated image leaves no quad.
        Color32[] expected = [new(255, 0, 0, 255), new(0, 51, 0, 51), new(51, 51, 51, 51), new(0, 0, 255, 255)];
        Assert.Equal(expected, Draw().Chunk(4).Select(quad => quad[0].Color));
        // The shield lifts the fade but not the clip.
        AssertClose(new Rect(0, 0, 100, 100), Drawn.Batches[^1].Clip);
    }

    [Fact]
    public void Every_group_on_an_object_fades_it_in_the_order_of_the_components()
    {
        SceneObject twice = Square().With(new CanvasGroup { Alpha = 0.5f }).With(new CanvasGroup { Alpha = 0.4f });
        twice.AddRect("Faded").Stretch().Add(new Image());
        SceneObject shielded = Square().With(new CanvasGroup { Alpha = 0.5f }).With(new CanvasGroup { IgnoreParentGroups = true });
        shielded.AddRect("Own").Stretch().Add(new Image());

        // 0.5 × 0.4 × 255 = 51, while the shield discards the 0.5 before it and leaves 255.
        Assert.Equal([51, 255], Draw().Chunk(4).Select(quad => (int)quad[0].Color.A));
    }

    [Fact]
    public void A_modifier_sees_the_coloured_mesh_and_only_when_it_has_changed()
    {
        Image image = Square().Add(new Image { Color = Color.Red });
        SwapRedAndBlue modifier = image.SceneObject.Add(new SwapRedAndBlue());
        Host.RunFrame();
        image.RectTransform.AnchoredPosition = new Vector2(5, 5);
        Assert.Equal<Color32>(Color.Blue, Draw()[0].Color);
        Assert.Equal(1, modifier.Calls);

        image.Color = Color.Blue;
        Assert.Equal<Color32>(Color.Red, Draw()[0].Color);

        image.SceneObject.Sized(10, 20);
        AssertClose(new Rect(0, -5, 10, 20), DrawBounds());
    }

    [Fact]
    public void A_world_canvas_is_drawn_in_world_units_wherever_its_graphics_are_in_view()
    {
        // 36 is half the height of the view, so 72 units fill 720 pixels, at 10 pixels a unit.
        Host.Runtime.Scenes.Spawn(new SceneObject("Camera").With(new Camera { OrthographicSize = 36 }));
        SceneObject canvas = Host.Runtime.Scenes.Spawn(SceneObject.NewRect("World").With(new Canvas(CanvasSpace.World)));
        canvas.Transform.Position = new Vector2(500, 0);
        SceneObject bar = canvas.AddRect("Bar").Sized(4, 1).With(new Image());
        Assert.Empty(Draw());

        // Only the bar returns while the canvas stays at x = 500, so being in view is decided by
        // the graphic.
        bar.Transform.Position = Vector2.Zero;
        AssertClose(new Rect(620, 355, 40, 10), DrawBounds());
    }

    [Fact]
    public void Panels_and_text_share_a_batch_and_a_steady_frame_allocates_nothing()
    {
        SceneObject column = Root.AddRect("Column").Stretch().Column();
        Label score = column.AddRect("Score").Add(new Label { Effect = TextEffect.Outline });
        AddButton(column).SceneObject.AddRect("Caption").Add(new Label("Play"));
        Image bar = column.AddRect("Bar").Sized(0, 20).Add(new Image { FillMethod = FillMethod.Radial });
        SceneObject box = column.AddRect("Field").Sized(0, 40);
        box.Add(new TextField(box.AddRect("Text").Stretch().Add(new Label())) { Text = "Hello" }).Focus();
        score.Animate().Fill(bar, 0f, 60f, Ease.Linear);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                score.ShowNumber(1234);
                Host.Input.MoveMouse(new Vector2(640, 720 - (i % 10 * 10)));
                Host.RunFrame();
            }
        }

        // The first run takes the one-time allocations before counting starts. The counter covers
        // whatever this thread allocates, so nothing that allocates may go between the two
        // readings.
        Play(90);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(90);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, Drawn.Batches.Length);
        // 180 frames at 60 a second are 3 of the animation's 60 seconds, so a full bar loses 0.05.
        Assert.Equal(0.95f, bar.FillAmount, 2);
    }

    [Theory]
    [InlineData(100f, 1f, false, Shading.Textured)]
    [InlineData(700f, 1f, true, Shading.Textured)]
    [InlineData(700f, 0.9f, false, Shading.Plain)]
    [InlineData(700f, 1f, false, Shading.Solid)]
    public void Only_a_large_plain_graphic_is_shaded_more_cheaply(float size, float alpha, bool hasSprite, Shading expected)
    {
        Square().Add(new Image(Wide));
        Root.AddRect("Panel").Sized(size, size).Add(new Image(hasSprite ? Wide : null) { Color = Color.Red.WithAlpha(alpha) });
        Square().Add(new Image(Wide));
        Host.RunFrame();

        // Turns batches into one entry per quad, so the expectation holds whether the three quads
        // share a batch or not.
        IEnumerable<(int, Shading)> quads = Drawn.Batches.ToArray().SelectMany(
            batch => Enumerable.Range(batch.FirstIndex / 6, batch.IndexCount / 6).Select(quad => (quad, batch.Shading)));
        Assert.Equal([(0, Shading.Textured), (1, expected), (2, Shading.Textured)], quads);
    }

    private static float AreaOf(Vector2[] corners) =>
        MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2f;

    /// <summary>
    /// PivotAt moves the pivot to the middle, (50, 50), without shifting the rectangle.
    /// </summary>
    private SceneObject Square() => Root.AddRect("Square").Place(Anchor.BottomLeft, 0, 0, 100, 100).PivotAt(Anchor.Center);

    private sealed class SwapRedAndBlue : Component, IMeshModifier
    {
        public int Calls { get; private set; }

        public void ModifyMesh(MeshBuilder mesh)
        {
            Calls++;
            // Iterating by ref writes to the mesh itself, and the with expression reads both
            // channels before either is replaced.
            foreach (ref Vertex vertex in mesh.Vertices)
            {
                vertex.Color = vertex.Color with { R = vertex.Color.B, B = vertex.Color.R };
            }
        }
    }
}
