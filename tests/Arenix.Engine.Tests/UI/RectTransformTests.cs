/*
 * Checks where rectangles end up on a canvas of 1280 by 720 units, with y pointing up.
 * AssertBounds compares screen positions, so the canvas scale enters the numbers once the window
 * has been resized. Host.RunFrame follows each Resize, so that the canvas has taken up the new
 * size before anything is measured.
 */
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class RectTransformTests : UITest
{
    /// <summary>
    /// Offsets count from the anchor: TopRight with (-10, -20) gives 1280 - 10 - 100 = 1170 and 720
    /// - 20 - 50 = 650. Insets run left, top, right, bottom, so (1, 2, 3, 4) leaves 1276 by 714
    /// from (1, 4).
    /// </summary>
    [Fact]
    public void Building_words_put_a_rectangle_where_they_say()
    {
        (Func<SceneObject, SceneObject> Build, Rect Expected)[] cases =
        [
            (node => node.Place(Anchor.TopRight, -10, -20, 100, 50), new Rect(1170, 650, 100, 50)),
            (node => node.Place(Anchor.Left, 10, 0, 100, 50).PivotAt(Anchor.Top), new Rect(10, 335, 100, 50)),
            (node => node.Stretch(new Insets(1, 2, 3, 4)), new Rect(1, 4, 1276, 714)),
            (node => node.StretchBetween(new Vector2(0.5f, 0f), Vector2.One, 10), new Rect(650, 10, 620, 700)),
            (node => node.AnchorTop(50, 10), new Rect(10, 660, 1260, 50)),
            (node => node.AnchorBottom(50, 10), new Rect(10, 10, 1260, 50)),
            (node => node.AnchorLeft(50, 10), new Rect(10, 10, 50, 700)),
            (node => node.AnchorRight(50, 10), new Rect(1220, 10, 50, 700)),
        ];

        // Built apart from the canvas, as templates are.
        Assert.All(cases, test => AssertBounds(test.Expected, Root.AddChild(test.Build(SceneObject.NewRect("Node")))));
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 takes 0.8 over 1.07,
    /// and 2520 by 1080 takes 1.5 over 1.97.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void A_screen_canvas_fits_the_reference_size_and_keeps_its_corners_on_the_windows(int width, int height, float scale)
    {
        SceneObject corner = Root.AddRect("Frame").Stretch().AddRect("Corner").Place(Anchor.TopRight, 0, 0, 100, 100);

        Host.Runtime.Screen.Resize(width, height);
        Host.RunFrame();

        Assert.Equal(scale, Root.Get<Canvas>().ScaleFactor, 4);
        AssertBounds(new Rect(width - (100 * scale), height - (100 * scale), 100 * scale, 100 * scale), corner);
    }

    [Fact]
    public void A_world_position_is_a_screen_point_and_survives_a_change_of_parent()
    {
        Host.Runtime.Screen.Resize(2560, 1440);
        Host.RunFrame();
        SceneObject marker = Root.AddRect("Marker").Place(Anchor.BottomLeft, 0, 0, 10, 10);

        marker.Transform.Position = new Vector2(300, 200);
        // At a scale of 2, screen point (300, 200) is (150, 100) in canvas units, and the marker's
        // 10 units cover 20 pixels.
        Assert.Equal(new Vector2(150, 100), marker.Rect.AnchoredPosition);

        marker.SetParent(Root.AddRect("Side").AnchorRight(200));
        Assert.Equal([new(300, 200), new(300, 220), new(320, 220), new Vector2(320, 200)], marker.Rect.WorldCorners);
    }
}
