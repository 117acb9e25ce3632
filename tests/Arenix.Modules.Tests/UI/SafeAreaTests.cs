/*
 * Checks how SafeAreaContainer insets its rectangle from the screen's unsafe borders, along with
 * the canvas change detector and the geometry helpers in Utils. The constructor sets up a screen
 * of 2560 x 1440 whose safe area leaves borders of 0 pixels on the left, 80 at the bottom, 60 on
 * the right and 90 at the top. The canvas then has two pixels to a unit, so these borders halve in
 * canvas units. Changes to the screen or scene take effect only in the frames run afterwards.
 */
using Arenix.Engine.Mathematics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using QModules.SafeArea;

namespace Arenix.Modules.Tests.UI;

public sealed class SafeAreaTests : UIScene
{
    public SafeAreaTests()
    {
        Screen.Resize(2560, 1440);
        Screen.SafeArea = new Rect(new Vector2(0, 80), new Vector2(2500, 1350));
        Host.RunFrame();
    }

    private Screen Screen => Host.Runtime.Screen;

    [Fact]
    public void Each_edge_in_use_is_inset_by_the_border_in_canvas_units_and_its_margins()
    {
        SceneObject content = Show(0, new SafeAreaContainer { left = new(20, 10), bottom = new(), top = new(20, 10) });

        // An inset is the larger of border and least margin, plus the added margin: left max(0,
        // 20) + 10 = 30, bottom 80 / 2 = 40, top max(45, 20) + 10 = 55. The right edge is not in
        // use and stays at 0 despite its border.
        Assert.Equal((new Vector2(30, 40), new Vector2(0, -55)), (content.Rect.OffsetMin, content.Rect.OffsetMax));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void Under_a_scaled_parent_the_insets_still_meet_the_border_and_the_margins_scale_with_it(float parentScale)
    {
        // The parent covers the screen whatever its scale; the canvas has two pixels to a unit, and the margins are in the
        // parent's units.
        SceneObject parent = SceneObject.NewRect("Scaled")
            .Place(Anchor.BottomLeft, 0, 0, 1280 / parentScale, 720 / parentScale);
        parent.Transform.LocalScale = new Vector2(parentScale);
        RectTransform content = parent.AddRect("Content")
            .With(new SafeAreaContainer { left = new(minMargin: 20), bottom = new(addMargin: 10), top = new() }).Rect;
        Canvas.AddChild(parent);
        Host.RunFrame();

        Rect onScreen = Utils.GetScreenRect(content);
        float[] edges = [onScreen.Min.X, onScreen.Min.Y, onScreen.Max.X, onScreen.Max.Y];
        float pixelsPerUnit = 2 * parentScale;
        // At a parent scale of 2 a unit is four pixels, so the left edge lies at 80 and the bottom
        // at 80 + 40 = 120, while the top stays on the border at 1350.
        Assert.Equal(
            [20 * pixelsPerUnit, 80 + (10 * pixelsPerUnit), 2560f, 1350f], edges.Select(edge => MathF.Round(edge, 2)));
    }

    [Fact]
    public void A_new_safe_area_is_followed_when_the_device_turns_unless_the_container_is_off()
    {
        RectTransform running = Show(0, new SafeAreaContainer { left = new() }).Rect;
        SafeAreaContainer stopped = Show(0, new SafeAreaContainer { left = new() }).Get<SafeAreaContainer>();
        stopped.Enabled = false;
        // The border becomes 60 pixels on each side, 30 units, but the container keeps its old
        // inset until the orientation changes too.
        Screen.SafeArea = Screen.Bounds.Expanded(-60);
        Host.RunFrames(2);
        Assert.Equal(0, running.OffsetMin.X);

        Screen.Orientation = ScreenOrientation.LandscapeRight;
        Host.RunFrames(2);
        Assert.Equal((30, 0), (running.OffsetMin.X, stopped.SceneObject.Rect.OffsetMin.X));
        Assert.Equal(DrivenProperties.None, stopped.drivenProperties);
    }

    [Fact]
    public void A_container_attaches_to_a_canvas_that_comes_later()
    {
        SceneObject root = SceneObject.NewRect("Root");
        RectTransform content = root.AddRect("Content").With(new SafeAreaContainer { bottom = new() }).Rect;
        Host.Runtime.Scenes.Spawn(root);
        // This frame runs with no canvas above the container, which has to wait and pick up the
        // one added next.
        Host.RunFrame();

        root.Add(new Canvas());
        Host.RunFrame();

        Assert.Equal(new Rect(new Vector2(0, 80), Screen.Size), Utils.GetScreenRect(content));
    }

    [Fact]
    public void A_slow_drift_of_the_canvas_is_reported_once_it_adds_up_to_a_unit()
    {
        Canvas canvas = Host.Runtime.Scenes.Spawn(SceneObject.NewRect("World")).Add(new Canvas(CanvasSpace.World));
        int changes = 0;
        CanvasChangeDetector.GetDetector(canvas).OnChanged += () => changes++;
        List<int> counts = [];

        for (int step = 0; step < 5; step++)
        {
            Host.RunFrame();
            counts.Add(changes);
            canvas.Transform.LocalPosition += new Vector2(0.4f, 0);
        }

        // The first frame reports once. Drifts of 0.4 and 0.8 are too small, 1.2 is reported, and
        // the count then restarts from that position; comparing with the previous frame alone
        // would never reach a unit.
        Assert.Equal([1, 1, 1, 2, 2], counts);
    }

    [Theory]
    [InlineData(-1, 0.5f, 3, 0.5f, true)]
    [InlineData(-1, 2, 3, 2, false)]
    [InlineData(-1, 0.5f, 0.5f, 3, false)]
    public void A_segment_is_clipped_to_a_rectangle(float x1, float y1, float x2, float y2, bool crosses)
    {
        (Vector2 a, Vector2 b) = (new(x1, y1), new(x2, y2));

        Assert.Equal(crosses, Utils.LineCollision(Rect.Unit, ref a, ref b));
        // On a hit both points are moved onto the rectangle's edges; on a miss they stay
        // untouched. The third segment slants past the upper left corner, being at y = 2.17 when
        // it reaches x = 0.
        Assert.Equal(crosses ? (0, 1) : (x1, x2), (a.X, b.X));
    }
}
