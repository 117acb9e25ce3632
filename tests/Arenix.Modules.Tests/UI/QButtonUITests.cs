/*
 * Runs QButtonUI inside a live scene and feeds it simulated mouse, touch and key input. ShowButton
 * puts a button on a rectangle together with the feedbacks, stylizers or canvas groups under test.
 * HoldFirst and LetGo split a click in two, so that a test can let time pass, move the pointer or
 * lock the buttons in between. Results are read from the Recorder's text, from the button's state
 * or from the parts that a feedback changes.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Audio;
using Arenix.Engine.Input;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using QModules.Buttons;
using QModules.ProceduralPolygons;
using QModules.UIGoodies;
using PolygonRounding = QModules.ProceduralPolygons.RoundingStyle;

namespace Arenix.Modules.Tests.UI;

public sealed class QButtonUITests : UIScene
{
    /// <summary>
    /// Centres of the 100 x 50 rectangles that ShowButton places at x = 0 and x = 200; the canvas
    /// has one pixel to a unit, so they serve as mouse positions too.
    /// </summary>
    private static readonly Vector2 First = new(50, 25);
    private static readonly Vector2 Second = new(250, 25);

    private readonly Recorder _recorder = new();

    [Fact]
    public void Feedbacks_hear_each_moment_until_the_button_expires()
    {
        var limited = new QButton();
        limited.SetPressLimit(2);
        Recorder switchedOff = new() { isEnabled = false };
        QButtonUI button = ShowButton(0, new QButtonUI(limited), _recorder, switchedOff);

        // The limit is two presses, so the third click adds no word. The expiry is heard only
        // after the second click's double tap, and disabling is still heard on an expired button.
        for (int i = 0; i < 3; i++)
        {
            Host.Input.Click(First);
        }

        button.Enabled = false;

        Assert.Equal("enable press release tap press release tap double expire disable", _recorder.Heard);
        Assert.Empty(switchedOff.Heard);
    }

    [Fact]
    public void A_long_press_is_timed_while_the_game_is_paused()
    {
        // A scale of zero stops game time, so the hold can only become long if it is measured in
        // unscaled time. The empty listener is needed for a long press to be reported; one is
        // enough here, while a bare QButton needs two.
        Host.Runtime.Time.Scale = 0f;
        ShowButton(0, new QButtonUI(), _recorder).OnLongPress += () => { };

        HoldFirst(1.2f);
        LetGo();

        Assert.Equal("enable press long release", _recorder.Heard);
    }

    [Fact]
    public void Leaving_the_button_cancels_the_press()
    {
        ShowButton(0, new QButtonUI(), _recorder);

        HoldFirst(0.1f);
        // The frame run while the pointer is away lets the button notice that it was left. Coming
        // back before letting go does not revive the press: the release is heard, but no tap.
        Host.Input.MoveMouse(Second);
        Host.RunFrame();
        Host.Input.MoveMouse(First);
        LetGo();

        Assert.Equal("enable press release", _recorder.Heard);
    }

    [Theory]
    [InlineData(false, EQButtonState.ENABLED)]
    [InlineData(true, EQButtonState.PRESSED)]
    public void Only_a_multi_touch_button_can_be_pressed_beside_a_held_one(bool multiTouch, EQButtonState expected)
    {
        ShowButton(0, new QButtonUI());
        QButtonUI second = ShowButton(200, new QButtonUI(supportMultiTouch: multiTouch));

        HoldFirst(0.1f);
        // The mouse still holds the first button when a touch lands on the second, so the second
        // button's own multi-touch setting decides whether it reacts.
        Host.Runtime.Input.Post(InputEvent.Touch(InputEventKind.TouchDown, 1, Second));
        Host.RunFrame();

        Assert.Equal(expected, second.state);
    }

    [Fact]
    public void A_press_that_ends_while_all_are_locked_neither_taps_nor_blocks_the_others()
    {
        ShowButton(0, new QButtonUI(), _recorder);
        QButtonUI second = ShowButton(200, new QButtonUI());

        HoldFirst(0.1f);
        // The lock falls between press and release. The held button still reports its release but
        // no tap, and the click made under the lock adds nothing. After unlocking, the second
        // button must be free again, which fails if the first still counts as held.
        QButtonUI.LockAll();
        LetGo();
        Host.Input.Click(First);
        QButtonUI.UnlockAll();

        Assert.Equal("enable press release", _recorder.Heard);
        Assert.True(second.isInteractable);
    }

    [Fact]
    public void A_canvas_group_locks_the_buttons_under_it_but_for_those_shielded_by_their_own()
    {
        CanvasGroup group = Canvas.Add(new CanvasGroup());
        QButtonUI plain = ShowButton(0, new QButtonUI());
        QButtonUI shielded = ShowButton(200, new QButtonUI(), new CanvasGroup { IgnoreParentGroups = true });

        // Closed only after both buttons are shown, so the change has to reach buttons that
        // already exist.
        group.IsInteractable = false;

        Assert.Equal((false, true), (plain.isInteractable, shielded.isInteractable));
    }

    [Theory]
    [InlineData(false, "open", "shield", true)]
    [InlineData(true, "open", "closed", false)]
    [InlineData(false, "shield", "closed", false)]
    [InlineData(true, "closed", "shield", true)]
    public void Each_canvas_group_on_an_object_counts_in_the_order_of_its_components(
        bool isCanvasOpen, string first, string second, bool isInteractable)
    {
        // An open group lets input through and a closed one blocks it; a shield lets it through
        // and also ignores the groups above.
        static CanvasGroup Group(string kind) =>
            new() { IsInteractable = kind != "closed", IgnoreParentGroups = kind == "shield" };
        Canvas.Add(new CanvasGroup { IsInteractable = isCanvasOpen });

        // Order decides. In the last case the shield comes second and overrides the closed group
        // before it; in the third the closed group comes second and the button is locked. In the
        // first case the shield also keeps out the closed canvas.
        QButtonUI button = ShowButton(0, new QButtonUI(), Group(first), Group(second));

        Assert.Equal(isInteractable, button.isInteractable);
    }

    [Fact]
    public void The_back_key_taps_each_enabled_button_once_from_the_latest()
    {
        List<int> tapped = [];
        QButtonUI[] buttons = [.. Enumerable.Range(0, 3).Select(_ => ShowButton(0, new QButtonUI(respondToBackButton: true)))];
        Array.ForEach(buttons, button => button.OnTap += () => tapped.Add(Array.IndexOf(buttons, button)));
        buttons[1].Enabled = false;

        // Three key presses meet two enabled buttons: the first taps button 2, the next skips the
        // disabled button 1 and taps button 0, and the last finds none left to tap.
        for (int i = 0; i < 3; i++)
        {
            Host.Input.Tap(Key.Escape);
        }

        Assert.Equal([2, 0], tapped);
    }

    [Fact]
    public void A_press_style_gives_way_to_the_style_last_assigned_from_outside()
    {
        RectTransformScaler[] parts =
            [.. Enumerable.Range(0, 3).Select(_ => Canvas.AddRect("Part").Add(new RectTransformScaler()))];
        // The first number of a SizeStyle scales parts 0 and 1, the second scales part 2 and is 1
        // when left out.
        var stylizer = new SizeStylizer(parts[0], parts[1], parts[2]) { style = new SizeStyle() };
        ShowButton(0, new QButtonUI(), stylizer, new SizeStyleFeedback { pressData = new SizeStyle(2f, 4f) });
        // Assigned after the button is shown, so the release must return to this style and not to
        // the one the stylizer started with.
        stylizer.style = new SizeStyle(0.5f);

        HoldFirst(0.1f);
        Assert.Equal([2f, 2f, 4f], parts.Select(part => part.Transform.LocalScale.X));
        // Even at a scale of 2 the part covers exactly the canvas, because RectTransformScaler
        // makes up for the scale in the rectangle's size.
        Assert.Equal(Canvas.Rect.WorldBounds, parts[0].SceneObject.Rect.WorldBounds);

        LetGo();
        Assert.Equal([0.5f, 0.5f, 1f], parts.Select(part => part.Transform.LocalScale.X));
    }

    [Fact]
    public void A_tap_style_reaches_each_layer_and_stays_after_the_release()
    {
        ProceduralPolygon[] all = [.. Enumerable.Range(0, 6).Select(_ => new ProceduralPolygon())];
        var layers = new ButtonLayers(all[0], all[1], all[2], all[3], all[4], all[5]);
        static PolygonRounding Round(float radius) =>
            new([.. Enumerable.Repeat(new PolygonRounding.CornerRounding(false, radius), 4)]);
        // Each layer gets a radius of its own, so a style sent to the wrong layer shows up as a
        // wrong number in the sequence 1 to 6.
        var rounding = new QModules.Buttons.RoundingStyle
        {
            backgroundStyle = Round(1),
            topStyle = Round(2),
            bottomStyle = Round(3),
            foregroundStyle = Round(4),
            flareStyle = Round(5),
            overlayStyle = Round(6),
        };
        ShowButton(
            0,
            new QButtonUI(),
            new QModules.Buttons.RoundingStylizer(layers),
            new RoundingStyleFeedback { tapData = rounding },
            new CompositionStylizer(layers) { style = new(true, true, true, true, true) },
            new CompositionStyleFeedback { tapData = new(false, true, false, true, false) });

        Host.Input.Click(First);

        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f], all.Select(layer => layer.corners[3].value));
        // The composition has five flags for six layers; the overlay, which comes last, has none
        // and stays enabled.
        Assert.Equal([false, true, false, true, false, true], all.Select(layer => layer.Enabled));
    }

    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1.5f, 0.75f)]
    public void A_reversed_clip_runs_back_from_where_the_press_took_it(float heldSeconds, float expected)
    {
        float shown = 0f;
        AnimationClip clip = new AnimationClip("Sink", 1f).Track(new Channel(value => shown = value), 0f, 1f);
        var feedback = new AnimationFeedback { pressData = new(clip), releaseData = new(clip, -1f) };
        ShowButton(0, new QButtonUI(), new ClipPlayer(), feedback);

        HoldFirst(heldSeconds);
        LetGo();
        // With the frame in LetGo this makes 15 frames, a quarter of the one-second clip. A hold
        // of 0.5 s runs back from 0.5 to 0.25; one of 1.5 s runs back from the clip's end at 1 to
        // 0.75, not from 1.5. The tolerance allows for about one frame.
        Host.RunFrames(14);

        Assert.Equal(expected, shown, 0.02f);
    }

    [Fact]
    public void Sound_and_vibration_reach_the_device_at_their_own_moments()
    {
        var device = new Device();
        (Host.Runtime.Audio, Host.Runtime.Vibrator) = (device, device);
        var click = new AudioFeedback { pressData = new AudioClip("click", 8000, new short[8]) };
        ShowButton(0, new QButtonUI(), new VibrationFeedback { tapData = true }, new AudioSource(), click);

        // The sound belongs to the press and the vibration to the tap, which comes with the
        // release, hence their order.
        Host.Input.Click(First);

        Assert.Equal(["click", "buzz"], device.Played);
    }

    /// <summary>
    /// The components are added in the given order before the rectangle joins the canvas, so a
    /// Recorder hears the button's enabling and canvas groups keep their order.
    /// </summary>
    private QButtonUI ShowButton(float x, QButtonUI button, params Component[] others) =>
        Show(x, [new RaycastTarget(), button, .. others]).Get<QButtonUI>();

    /// <summary>
    /// Leaves the mouse button down, so a test that needs the release must call LetGo afterwards.
    /// </summary>
    private void HoldFirst(float seconds)
    {
        Host.Input.MoveMouse(First);
        Host.Input.Hold(Key.LeftMouse);
        Host.RunSeconds(seconds);
    }

    private void LetGo()
    {
        Host.Input.Release(Key.LeftMouse);
        Host.RunFrame();
    }

    private sealed class Recorder : AFeedback<string>
    {
        public Recorder()
        {
            (pressData, releaseData, tapData, doubleTapData) = ("press", "release", "tap", "double");
            (longPressData, enableData, disableData, expiredData) = ("long", "enable", "disable", "expire");
        }

        public string Heard { get; private set; } = "";

        /// <summary>
        /// Trim drops the space before the first word, and the trailing one when a moment has no
        /// data, so null leaves the text as it was.
        /// </summary>
        protected override void DoFeedback(string? data) => Heard = $"{Heard} {data}".Trim();
    }

    private sealed class Device : IAudioOutput, IVibrator
    {
        public List<string> Played { get; } = [];

        public void Play(AudioSource source, AudioClip clip) => Played.Add(clip.Name);

        /// <summary>
        /// Recorded as well, so that an unexpected stop would break the comparison with the played
        /// list.
        /// </summary>
        public void Stop(AudioSource source) => Played.Add("stop");

        public void Vibrate() => Played.Add("buzz");
    }
}
