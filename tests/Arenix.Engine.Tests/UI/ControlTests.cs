/*
 * Checks buttons, a slider, an on-screen stick and the popup manager by driving them through the
 * test host and comparing what they report. A test builds objects under Root, sends input or calls
 * the control directly, then reads a log, a value or the scene. Listeners are attached before the
 * first action that matters, so the logs hold the whole sequence in order.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using R3;

namespace Arenix.Engine.Tests.UI;

public sealed class ControlTests : UITest
{
    [Fact]
    public void A_button_reports_its_states_and_clicks_only_while_it_and_its_groups_allow()
    {
        CanvasGroup group = Root.Add(new CanvasGroup());
        Button button = AddButton(Root);
        List<string> log = [];
        button.StateChanged += state => log.Add(state.ToString());
        button.Clicked += () => log.Add("event");
        using IDisposable subscription = button.ClickStream.Subscribe(_ => log.Add("stream"));

        Host.UI.Click(button);
        group.IsInteractable = false;
        Host.UI.Click(button);
        // The shield cuts the button off from the closed group on Root. The pointer still rests on
        // the button, so it goes back to Hovered.
        button.SceneObject.Add(new CanvasGroup { IgnoreParentGroups = true });
        // Only the Clicked listener goes: the next Press still reaches the stream, and the later
        // Disabled still reaches StateChanged.
        button.ClearListeners();
        button.Press();
        button.IsInteractable = false;
        button.Press();

        Assert.Equal(["Hovered", "Pressed", "Hovered", "event", "stream", "Disabled", "Hovered", "stream", "Disabled"], log);
    }

    [Fact]
    public void A_popup_keeps_shortcuts_and_clicks_from_the_button_under_it()
    {
        int presses = 0;
        Button button = AddButton(Root, "Grenade");
        button.Shortcut = Key.G;
        button.Clicked += () => presses++;
        // Holding the key for a frame and tapping it while it is down make one press, not two.
        Host.Input.Hold(Key.G);
        Host.RunFrame();
        Host.Input.Tap(Key.G);
        Assert.Equal(1, presses);

        SceneObject popup = Root.AddRect("Popup").Stretch().With(new Image());
        Host.Input.Tap(Key.G);
        Assert.Throws<InvalidOperationException>(() => Host.UI.Click(button));
        Assert.Empty(Host.UI.Buttons);
        Assert.Equal(1, presses);

        popup.DestroyNow();
        Host.UI.Click("Grenade");
        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_slider_clamps_its_value_and_follows_the_pointer_only_when_interactable()
    {
        SceneObject track = Root.AddRect("Track").Place(Anchor.BottomLeft, 100, 0, 200, 20).With(new Image());
        SceneObject fill = track.AddRect("Fill").Stretch();
        Slider slider = track.Add(new Slider(fill.Rect) { MaxValue = 20, MinValue = 10 });
        List<float> values = [];
        // 99 is clamped to 20, setting 20 again is silent, and NaN becomes the minimum, 10.
        slider.ValueChanged += values.Add;

        slider.Value = 99;
        slider.Value = 20;
        slider.Value = float.NaN;
        // A slider starts out not interactable, so this click, which would mean 19, leaves no
        // entry.
        Host.Input.Click(new Vector2(280, 10));
        slider.IsInteractable = true;
        // The track spans x from 100 to 300, so x = 200 gives 15 and x = 150 gives 12.5. The drag
        // goes on although y = 300 is far above the track.
        Host.Input.Drag(new Vector2(200, 10), new Vector2(150, 300));

        Assert.Equal([20f, 10f, 15f, 12.5f], values);
        AssertBounds(new Rect(100, 0, 50, 20), fill);
    }

    [Fact]
    public void A_stick_obeys_the_first_finger_up_to_its_rim_and_springs_back()
    {
        var stick = new OnScreenStick();
        Root.AddRect("Stick").Place(Anchor.BottomLeft, 0, 0, 200, 200).With(new Image()).Add(stick);

        Vector2 After(InputEventKind kind, int finger, float x, float y)
        {
            Host.Runtime.Input.Post(InputEvent.Touch(kind, finger, new Vector2(x, y)));
            Host.RunFrame();
            return stick.Direction;
        }

        // Direction is the offset from the centre (100, 100) divided by the radius of 100 and cut
        // to length 1: 50 to the right is 0.5, and 500 upwards is 1.
        Assert.Equal(new Vector2(0.5f, 0f), After(InputEventKind.TouchDown, 1, 150, 100));
        Assert.Equal(new Vector2(0.5f, 0f), After(InputEventKind.TouchDown, 2, 10, 10));
        Assert.Equal(new Vector2(0.5f, 0f), After(InputEventKind.TouchUp, 2, 10, 10));
        Assert.Equal(Vector2.UnitY, After(InputEventKind.TouchMove, 1, 100, 600));
        Assert.Equal(Vector2.Zero, After(InputEventKind.TouchUp, 1, 100, 600));
    }

    [Fact]
    public void A_popup_is_open_once_and_can_be_shown_again_in_the_frame_that_hid_it()
    {
        PopupManager popups = Root.Add(new PopupManager(("Shop", () => SceneObject.NewRect("Shop").With(new Label("Buy")))));
        SceneObject first = popups.Show("Shop");
        Assert.Same(first, popups.Show("Shop"));

        // IsOpen turns false at once, and Show need not wait for the frame that removes the hidden
        // popup.
        popups.Hide("Shop");
        Assert.False(popups.IsOpen("Shop"));
        SceneObject second = popups.Show("Shop");
        Host.RunFrame();

        Assert.Equal([second], Root.Children);
        Assert.Equal(["Buy"], Host.UI.Texts);
        second.DestroyNow();
        Assert.False(popups.IsOpen("Shop"));
        Assert.Contains("Gear", Assert.Throws<KeyNotFoundException>(() => popups.Show("Gear")).Message);
    }

    [Fact]
    public void A_popup_manager_announces_the_pages_deep_in_its_popups_without_spawning_them_until_the_scene_ends()
    {
        MemoryTexture icon = new(1, 1, default), backdrop = new(1, 1, default), trail = new(1, 1, default);
        Root.Add(new PopupManager(("Shop", () =>
        {
            SceneObject shop = SceneObject.NewRect("Shop").With(new Image(SpriteOn(icon)));
            shop.AddChild("View").AddChild("Backdrop").Add(new SpriteRenderer(SpriteOn(backdrop)));
            shop.AddChild("Trail").Add(new LineRenderer(SpriteOn(trail)));
            // Without a sprite this image adds no page, so four graphics announce three.
            shop.AddChild("Plain").Add(new Image());
            return shop;
        }
        )));

        Assert.Equivalent(new[] { icon, backdrop, trail }, Host.Runtime.Rendering.PagesAhead, strict: true);
        Assert.Empty(Root.Children);
        // Loading a scene ends the one that holds the manager, and its pages must go with it.
        Host.Runtime.Scenes.Load("Test");
        Host.RunFrame();
        Assert.Empty(Host.Runtime.Rendering.PagesAhead);
    }

    private static Sprite SpriteOn(Texture page) => new("picture", page, Rect.Unit, Vector2.One, default);
}
