/*
 * Builds small scenes on a headless host and reads the finished draw list back, to pin down
 * drawing order and the camera's mapping between world and screen. A sprite or image contributes
 * four consecutive vertices here, so the tests chunk the vertex array by four, and a quad's place
 * in that array is its place in the drawing order. Quads are then told apart by world x or by
 * colour.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Graphics;

public sealed class DrawOrderTests
{
    private static readonly Sprite Square =
        new("square", new MemoryTexture(1, 1, default), Rect.Unit, Vector2.One, new Vector2(0.5f));

    [Fact]
    public void Sprites_in_view_are_drawn_by_order_then_depth_and_a_glow_shares_their_batch()
    {
        using HeadlessHost host = TestApplication.Start(scene =>
        {
            scene.Add("camera").Add(new Camera());
            AddSquare(scene, x: 1f).SortingOrder = 1;
            AddSquare(scene, x: 2f).Transform.Depth = -1f;
            // Shares order 0 with the square at x = 2 but has depth 0 against -1, and the larger
            // depth is drawn first. The expected order is therefore 3, 2, 1, and x = 100 is
            // missing because it is out of view.
            AddSquare(scene, x: 3f).IsGlow = true;
            AddSquare(scene, x: 100f);
        });
        DrawList list = host.Runtime.Rendering.DrawList;
        Vertex[][] quads = [.. list.Vertices.ToArray().Chunk(4)];

        Assert.Equal(
            [3f, 2f, 1f],
            quads.Select(quad => MathF.Round(quad.Average(corner => Camera.Main!.ScreenToWorld(corner.Position).X))));
        // The glow is carried by a vertex alpha of zero, not by separate drawing state, which is
        // why one batch is enough.
        Assert.Equal(new Color32(255, 255, 255, 0), quads[0][0].Color);
        Assert.Equal(1, list.Batches.Length);
    }

    [Fact]
    public void A_screen_canvas_is_drawn_over_the_world_whatever_their_sorting_orders()
    {
        using HeadlessHost host = TestApplication.Start(scene =>
        {
            scene.Add("camera").Add(new Camera());
            AddSquare(scene, x: 0f).SortingOrder = int.MaxValue;
            scene.Add(SceneObject.NewCanvas("HUD", int.MinValue).With(new Image { Color = Color.Red }));
            AddSquare(scene, x: 0.5f).SortingOrder = int.MaxValue - 1;
        });
        host.RunFrame();

        Vertex[][] quads = [.. host.Runtime.Rendering.DrawList.Vertices.ToArray().Chunk(4)];
        Assert.Equal(3, quads.Length);
        Assert.Equal(new Color32(255, 0, 0, 255), quads[^1][0].Color);
    }

    [Fact]
    public void A_rolled_camera_turns_points_to_the_screen_and_back()
    {
        var camera = new Camera { OrthographicSize = 10f };
        using HeadlessHost host = TestApplication.Start(scene => scene.Add("camera", new Vector2(5f, 0f)).Add(camera));
        camera.Transform.Rotation = 90f;

        Vector2 onScreen = camera.WorldToScreen(new Vector2(5f, 10f));

        // Size 10 is half the view's height, so 720 pixels give 36 a unit. The point 10 units
        // above the rolled camera lands 360 pixels right of the centre: 640 + 360 = 1000.
        Assert.True(Vector2.Distance(new Vector2(1000f, 360f), onScreen) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(5f, 10f), camera.ScreenToWorld(onScreen)) < 0.001f);
    }

    private static SpriteRenderer AddSquare(SceneBuilder scene, float x) =>
        scene.Add("square", new Vector2(x, 0f)).Add(new SpriteRenderer(Square));
}
