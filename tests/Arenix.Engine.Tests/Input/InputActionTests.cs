/*
 * Drives actions and player joining with simulated keys and checks what the callbacks report. Key
 * changes take effect when frames run, so each test sets keys, runs frames and then reads a list
 * that the callbacks have filled.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Testing;
using static Arenix.Engine.Input.InputActionPhase;

namespace Arenix.Engine.Tests.Input;

public sealed class InputActionTests
{
    [Fact]
    public void An_action_starts_once_reports_each_change_and_is_cancelled_at_rest_even_after_the_shortest_press()
    {
        List<InputActionContext> heard = [];
        using HeadlessHost host = TestApplication.Start(scene =>
            scene.Add("Player").Add(new InputActions(InputAction.Stick(Key.W, Key.A, Key.S, Key.D, heard.Add))));

        host.Input.Hold(Key.D);
        host.RunFrames(3);
        // Pressed and released between two frames, yet it must still be reported: one change to
        // (1, -1) and one back to the right. The diagonal isn't normalised.
        host.Input.Hold(Key.S);
        host.Input.Release(Key.S);
        host.RunFrames(3);
        host.Input.Release(Key.D);
        host.RunFrames(3);

        Vector2 right = Vector2.UnitX;
        // Each hold lasts three frames, but a value that stays the same adds no entry, so there
        // are five in all.
        Assert.Equal(
            [new(Started, right), new(Performed, right), new(Performed, new(1f, -1f)), new(Performed, right), new(Canceled)],
            heard);
    }

    [Fact]
    public void A_seat_holds_one_player_at_a_time()
    {
        List<InputActions> joined = [];
        var seat = new PlayerSeat(Key.W, () => new SceneObject("Player").Add(new InputActions()).SceneObject);
        var joining = new PlayerJoining(seat);
        joining.PlayerJoined += joined.Add;
        using HeadlessHost host = TestApplication.Start(scene => scene.Add("Joining").Add(joining));
        int JoinedAfter(Key key)
        {
            host.Input.Tap(key);
            host.RunFrames(2);
            return joined.Count;
        }

        // S isn't the seat's key, and the second W finds the seat taken. Destroying the player
        // frees it, and the count then rises to 2 because the list keeps earlier joins.
        Assert.Equal([0, 1, 1], [JoinedAfter(Key.S), JoinedAfter(Key.W), JoinedAfter(Key.W)]);
        joined[0].SceneObject.DestroyNow();
        Assert.Equal(2, JoinedAfter(Key.W));
    }
}
