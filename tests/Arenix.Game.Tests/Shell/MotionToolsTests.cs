/*
 * Exercises the vector and sign helpers directly, and the motion components by adding them to
 * spawned objects and stepping a headless host. Components act only when frames run, so those
 * tests set up the object, run frames or seconds, and then read the transform or camera.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Shell.Tools;
using Arenix.Testing;

namespace Arenix.Game.Tests.Shell;

public sealed class MotionToolsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the objects,
    /// input or time scale of another.
    /// </summary>
    private readonly HeadlessHost _host = TestApplication.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Case one turns (2, 0) by 30 degrees toward straight down and keeps length 2, giving (1.732,
    /// -1). Case two crosses the seam at 180 degrees, from 135 to 180. In case three the 9 radians
    /// exceed the quarter turn needed, so it stops at the target direction, and the length grows by
    /// 1 to 3. A zero vector has no direction to turn from and takes the target's at once.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0f, -5f, MathF.PI / 6f, 0f, 1.732f, -1f)]
    [InlineData(-1f, 1f, -1f, -1f, MathF.PI / 4f, 0f, -1.414f, 0f)]
    [InlineData(2f, 0f, 0f, 5f, 9f, 1f, 0f, 3f)]
    [InlineData(0f, 0f, 0f, 5f, 0.1f, 1f, 0f, 1f)]
    public void A_vector_turns_the_shorter_way_within_both_limits(
        float x, float y, float toX, float toY, float radians, float stretch, float expectedX, float expectedY)
    {
        Vector2 turned = Vector2Tool.RotateTowards(new Vector2(x, y), new Vector2(toX, toY), radians, stretch);

        Assert.InRange(Vector2.Distance(new Vector2(expectedX, expectedY), turned), 0f, 0.001f);
    }

    /// <summary>
    /// Math.Sign throws for NaN, whereas this helper gives 0. long.MinValue is worth a case because
    /// it has no positive counterpart.
    /// </summary>
    [Fact]
    public void What_is_not_a_number_has_no_sign() =>
        Assert.Equal([0, 0, -1], [MathTool.Sign(float.NaN), MathTool.Sign(-0.0), MathTool.Sign(long.MinValue)]);

    [Fact]
    public void Depths_stay_in_the_band_of_their_layer_and_repeat_only_after_998_objects()
    {
        OrderByZPosition[] orders = [.. Enumerable.Range(0, 999).Select(_ => Spawn().Add(new OrderByZPosition(layerIndex: 1)))];
        _host.RunFrame();

        float[] depths = [.. orders.Select(order => order.Transform.Depth)];
        Assert.Distinct(depths[..998]);
        // Index 998 is the 999th object, the first to reuse a depth. Layer 1 keeps its depths
        // between -2 and -1.
        Assert.Equal(depths[0], depths[998]);
        Assert.All(depths, depth => Assert.InRange(depth, -2f, -1f));
    }

    [Fact]
    public void A_follower_waits_to_be_enabled_and_then_keeps_its_first_offset()
    {
        Transform target = Spawn().Transform;
        FollowTarget follower = Spawn(new Vector2(1f, 2f))
            .Add(new FollowTarget(target, disableOnStart: true, useCurrentOffset: true, offsetRot: 5f));
        (target.Position, target.Rotation) = (new Vector2(10f, 0f), -90f);

        // Still disabled, the follower stays put although its target has moved.
        _host.RunFrame();
        Assert.Equal(new Vector2(1f, 2f), follower.Transform.Position);

        follower.Enabled = true;
        _host.RunFrame();
        // The offset (1, 2) dates from before the target moved, so (10, 0) leads to (11, 2). The
        // rotation is -90 + 5 = -85, which reads back as 275.
        Assert.Equal((new Vector2(11f, 2f), 275f), (follower.Transform.Position, follower.Transform.Rotation));
    }

    /// <summary>
    /// The fingers start 50 apart. Moving one by 200 shrinks the size by 100, to 900; at the same
    /// rate 900 would lead to 550, but the size stops at 750. One or three fingers leave it at
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 200f, 1000f)]
    [InlineData(2, 200f, 900f)]
    [InlineData(2, 900f, 750f)]
    [InlineData(3, 200f, 1000f)]
    public void Exactly_two_fingers_zoom_within_the_limits(int fingers, float spread, float size)
    {
        Camera camera = Spawn().Add(new Camera { OrthographicSize = 1000f });
        camera.SceneObject.Add(new PinchZoom());
        for (int id = 0; id < fingers; id++)
        {
            _host.Runtime.Input.Post(InputEvent.Touch(InputEventKind.TouchDown, id, new Vector2(-50f * id, 0f)));
        }

        // The touches get a frame of their own, so that the move has a starting distance to be
        // measured against.
        _host.RunFrame();
        _host.Runtime.Input.Post(InputEvent.Touch(InputEventKind.TouchMove, 0, new Vector2(spread, 0f)));
        _host.RunFrame();

        Assert.Equal(size, camera.OrthographicSize);
    }

    [Fact]
    public void The_background_scrolls_down_in_game_time()
    {
        _host.Runtime.Scenes.Container.Bind(new GameData());
        ScrollingBackground background = Spawn().Add(new ScrollingBackground());
        _host.Runtime.Time.Scale = 0.5f;

        _host.RunSeconds(2f);

        // Two seconds at half speed are one second of game time, hence 2.5 units; scrolling in
        // real time would give 5.
        Assert.Equal(-2.5f, background.Transform.Position.Y, 0.001f);
    }

    private SceneObject Spawn(Vector2 position = default) => _host.Runtime.Scenes.Spawn(() => new SceneObject("Thing"), position);
}
