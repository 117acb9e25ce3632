/*
 * Checks rows, columns and fitted sizes by building a tree, running a frame and comparing
 * rectangles with y pointing up. Changes made before a frame show in that frame's layout, and
 * Layout.ForceRebuild gives the result without one. CappedWidth shows how a subclass answers for
 * its own size and counts how often it is asked.
 */
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_when_members_go()
    {
        Host.Runtime.Rendering.IsEnabled = false;
        SceneObject row = Root.AddRect("Row").Place(Anchor.BottomLeft, 0, 0, 500, 100).Row(10, 20, Anchor.TopRight);
        SceneObject background = row.AddRect("Background").With(new LayoutElement { IsIgnored = true }).Stretch();
        SceneObject first = row.AddRect("First").Sized(100, 40);
        SceneObject narrow = row.AddRect("Narrow").Sized(0, 500).Flexible();
        SceneObject wide = row.AddRect("Wide").Sized(40, 20).Flexible(2);

        // Inside the padding, 460 less two gaps of 10 and the 140 already taken leaves 300, shared
        // 1 to 2: Narrow gets 0 + 100 and Wide 40 + 200. Narrow's height of 500 is cut to the 60
        // available.
        Host.RunFrame();
        AssertBounds(new Rect(0, 0, 500, 100), background);
        AssertBounds(new Rect(20, 40, 100, 40), first);
        AssertBounds(new Rect(130, 20, 100, 60), narrow);
        AssertBounds(new Rect(240, 60, 240, 20), wide);

        narrow.SetActive(false);
        Host.RunFrame();
        AssertBounds(new Rect(130, 60, 350, 20), wide);

        // With nothing flexible left, TopRight decides: 480 - 100 = 380.
        wide.Destroy();
        Host.RunFrame();
        AssertBounds(new Rect(380, 40, 100, 40), first);
    }

    [Fact]
    public void A_fitted_column_follows_the_height_of_its_wrapped_text_in_the_same_frame()
    {
        SceneObject panel = Root.AddRect("Panel").Place(Anchor.TopLeft, 0, 0, 220, 0).Column(8, 10).FitContent(width: false);
        Label message = panel.AddRect("Row").Row().AddRect("Message").Flexible().Add(new Label("Short") { Wraps = true });
        SceneObject footer = panel.AddRect("Footer").Sized(0, 50);
        Host.RunFrame();
        float line = message.PreferredHeight;
        AssertBounds(new Rect(10, 720 - 68 - line, 200, 50), footer);

        message.Text = "A longer message, which certainly needs three lines here";
        Host.RunFrame();

        Assert.False(message.IsOverflowing);
        // 78 is two paddings of 10, one gap of 8 and the footer's 50.
        Assert.Equal(78 + (3 * line), panel.Rect.Rect.Height, 2);
        AssertBounds(new Rect(10, 720 - 68 - (3 * line), 200, 50), footer);
    }

    [Fact]
    public void A_subclassed_element_caps_its_content_and_is_asked_only_after_a_change()
    {
        SceneObject panel = Root.AddRect("Panel").Row().FitContent();
        CappedWidth cap = panel.Add(new CappedWidth());
        SceneObject content = panel.AddRect("Content").Sized(500, 40);

        Layout.ForceRebuild(panel.Rect);
        Assert.Equal(new Vector2(300, 40), panel.Rect.Rect.Size);

        content.Sized(120, 40);
        Host.RunFrame();
        Assert.Equal(new Vector2(120, 40), panel.Rect.Rect.Size);

        int asked = cap.TimesAsked;
        Host.RunFrames(3);
        Assert.Equal(asked, cap.TimesAsked);
    }

    private sealed class CappedWidth : LayoutElement
    {
        public int TimesAsked { get; private set; }

        protected override void OnMeasure(Axis axis)
        {
            TimesAsked++;
            // Withdraws the last answer before measuring, so the new one rests on the content: 500
            // gives 300, 120 gives 120.
            PreferredWidth = -1f;
            PreferredWidth = MathF.Min(300f, Layout.ContentSize(SceneObject.Rect, Axis.Horizontal));
        }
    }
}
