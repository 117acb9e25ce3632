/*
 * Checks which object the event system picks under a pointer and which handlers hear about it.
 * Recorder components add words to _log as events reach them, and the tests compare the log's
 * content and order. Moves, holds and releases are followed by Host.RunFrame before the log is
 * read, while Click, Drag and Scroll need no such call. EventSystem.HitTest is asked directly,
 * without any input.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    private static readonly Vector2 Center = new(640, 360);
    private static readonly Vector2 Corner = new(5, 5);

    private readonly List<string> _log = [];

    [Fact]
    public void Events_within_one_frame_bubble_to_the_nearest_handler_in_order_at_time_scale_zero()
    {
        Host.Runtime.Time.Scale = 0f;
        // The word outer must not appear: Inner is nearer to the picture and takes the events
        // first.
        SceneObject outer = Root.AddRect("Outer").With(new PressRecorder(_ => _log.Add("outer")));
        outer.AddRect("Inner").With(new PressRecorder(_log.Add)).AddRect("Picture").Sized(50, 50).Add(new Image());

        Host.Input.MoveMouse(Center);
        Host.Input.Hold(Key.LeftMouse);
        Host.Input.Release(Key.LeftMouse);
        Host.Input.Hold(Key.LeftMouse);
        // Leaving before the release gives exit and up but no click, and up still goes to the
        // object that was pressed.
        Host.Input.MoveMouse(Corner);
        Host.Input.Release(Key.LeftMouse);
        Host.RunFrame();

        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], _log);
    }

    [Theory]
    [InlineData(3, "enter, down, up, click, scroll 2")]
    [InlineData(30, "enter, down, drag 30, up dragging, scroll 2")]
    public void A_press_inside_something_draggable_is_a_click_until_it_moves_far(float distance, string expected)
    {
        Root.Add(new DragRecorder(_log.Add));
        Root.AddRect("Node").Sized(200, 200).With(new Image()).Add(new PressRecorder(_log.Add));

        // Moving 3 is still a click; 30 turns the press into a drag, which suppresses the click.
        // Both stay inside the node, 100 from centre to edge, so leaving it is not the cause.
        Host.Input.Drag(Center, Center + new Vector2(distance, 0));
        Host.Input.Scroll(2);

        Assert.Equal(expected, string.Join(", ", _log));
    }

    [Fact]
    public void The_frontmost_graphic_that_takes_pointers_is_hit()
    {
        SceneObject front = Host.Runtime.Scenes.Spawn(SceneObject.NewCanvas("Front", 1).With(new Image()));
        Image behind = Root.AddRect("Behind").Stretch().Add(new Image());
        SceneObject window = Root.AddRect("Window").Sized(50, 50).With(new RectClip());
        Image clipped = window.AddRect("Content").Sized(5000, 5000).Add(new Image());
        Root.AddRect("Text").Stretch().Add(new Label("Text"));
        Root.AddRect("Collapsed").Stretch().With(new Image()).Transform.LocalScale = Vector2.Zero;
        Assert.Same(front, EventSystem.HitTest(Center)?.SceneObject);

        front.Add(new CanvasGroup { BlocksRaycasts = false });

        // The label and the zero-scaled image lie in front but are passed over. Clipping limits
        // Content to the 50 by 50 window, so the corner falls through to Behind.
        Assert.Same(clipped, EventSystem.HitTest(Center));
        Assert.Same(behind, EventSystem.HitTest(Corner));
    }

    [Fact]
    public void Each_group_on_an_object_can_let_pointers_through()
    {
        Image behind = Root.AddRect("Behind").Stretch().Add(new Image());
        SceneObject front = Root.AddRect("Front").Stretch().With(new Image());
        front.Add(new CanvasGroup());
        // One group that lets pointers through is enough, even beside one left at its defaults.
        front.Add(new CanvasGroup { BlocksRaycasts = false });

        Assert.Same(behind, EventSystem.HitTest(Center));
    }

    [Fact]
    public void Hover_follows_the_UI_under_a_resting_mouse_and_ends_with_the_event_system()
    {
        Host.Input.MoveMouse(Center);
        Host.RunFrame();

        // The node appears under a mouse that is already at rest, so enter comes without a move.
        Root.AddRect("Node").Sized(50, 50).With(new Image()).Add(new PressRecorder(_log.Add));
        Host.RunFrame();
        Assert.Equal(["enter"], _log);

        // Disabling the event system ends the hover with an exit, and the click afterwards is not
        // heard.
        Root.Get<EventSystem>().Enabled = false;
        Host.Input.Click(Center);
        Assert.Equal(["enter", "exit"], _log);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear()
    {
        // This recorder throws on each of the four events, which makes four errors while the
        // second one logs them all.
        Root.With(new Image()).With(new PressRecorder(_ => throw new InvalidOperationException()));
        Root.Add(new PressRecorder(_log.Add));

        Host.Input.Click(Center);

        Assert.Equal(["enter", "down", "up", "click"], _log);
        Assert.Equal(4, Host.Errors.Count);
        Host.ClearLog();
    }

    private sealed class PressRecorder(Action<string> record)
        : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerEnter(PointerEvent pointerEvent) => record("enter");

        public void OnPointerExit(PointerEvent pointerEvent) => record("exit");

        public void OnPointerDown(PointerEvent pointerEvent) => record("down");

        public void OnPointerUp(PointerEvent pointerEvent) => record(pointerEvent.IsDragging ? "up dragging" : "up");

        public void OnPointerClick(PointerEvent pointerEvent) => record("click");
    }

    private sealed class DragRecorder(Action<string> record) : Component, IDragHandler, IScrollHandler
    {
        public void OnDrag(PointerEvent pointerEvent) => record($"drag {pointerEvent.Delta.X}");

        public void OnScroll(PointerEvent pointerEvent) => record($"scroll {pointerEvent.Scroll}");
    }
}
