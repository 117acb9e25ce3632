/*
 * Feeds raw key and touch events to a headless host and reads the resulting input state after
 * whole frames. Events are queued between frames, so a check made before the next RunFrame would
 * still see the old state.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Platform;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = TestApplication.Start();

    private InputState State => _host.Runtime.Input;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f, 1f, Key.D, Key.Up)]
    [InlineData(-1f, -1f, Key.Left, Key.A, Key.S)]
    [InlineData(0f, 0f, Key.A, Key.Right, Key.W, Key.Down)]
    public void The_axes_follow_both_sets_of_keys(float horizontal, float vertical, params Key[] held)
    {
        // The keys of a case are held together. Opposite keys cancel out even across the two sets,
        // as with A and Right, and two keys for the same direction, Left and A, still give -1 and
        // not -2.
        Array.ForEach(held, _host.Input.Hold);
        _host.RunFrame();

        Assert.Equal((horizontal, vertical), (State.Horizontal, State.Vertical));
    }

    [Fact]
    public void A_press_shorter_than_a_frame_counts_for_exactly_one_frame()
    {
        _host.Input.Hold(Key.Escape);
        _host.Input.Release(Key.Escape);

        _host.RunFrame();
        // Within this one frame the key counts as pressed and released but not as held.
        Assert.True(State.WasBackPressed && State.WasReleased(Key.Escape) && !State.IsHeld(Key.Escape));
        _host.RunFrame();
        Assert.False(State.WasBackPressed);
    }

    [Fact]
    public void No_key_or_finger_stays_down_after_the_player_was_away()
    {
        _host.Input.Hold(Key.D);
        State.Post(InputEvent.Touch(InputEventKind.TouchDown, id: 3, Vector2.One));
        _host.RunFrame();
        Assert.Equal(new Touch(3, Vector2.One, TouchPhase.Began), Assert.Single(State.Touches));

        // No release is ever sent for D or the finger, so it is the pause that has to clear them.
        _host.Runtime.SetPaused(true);
        _host.Runtime.SetPaused(false);
        _host.RunFrames(2);

        Assert.Equal(0f, State.Horizontal);
        Assert.Empty(State.Touches);
    }
}
