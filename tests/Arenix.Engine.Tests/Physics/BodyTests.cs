/*
 * Checks how rigid bodies move: forces, nested bodies, smoothing between steps, joints and
 * repeatable scenes. The base class supplies the host and the spawning helpers. Physics advances
 * in fixed steps of 0.02 s while frames may have another length, so most expected values are
 * worked out from elapsed time and step length. Code can move an object through its body or
 * through its transform, and the two differ in what happens to children.
 */
using System.Runtime.CompilerServices;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;

namespace Arenix.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_force_lasts_one_step_and_neither_it_nor_gravity_spins_a_lopsided_body()
    {
        var body = new RigidBody { Mass = 4f, GravityScale = 3f };
        Spawn("Body", new(5f, 5f), body, new BoxCollider(new(1f, 2f)) { Offset = new(2f, 1f) });

        // The force acts for one step: 200 / 4 * 0.02 = 1. The impulse adds 8 / 4 = 2, which makes
        // the expected 3. Had the force lasted the whole second, the speed would be near 52.
        body.AddForce(new(200f, 0f));
        body.AddImpulse(new(8f, 0f));
        Host.RunSeconds(1f);

        AssertNear(new(3f, -3f * 9.81f), body.Velocity);
        Assert.Equal(0f, body.AngularVelocity);
        // The formula for a 1 by 2 box about its own centre, m(w² + h²) / 12. The collider's
        // offset adds nothing.
        Assert.Equal(4f * 5f / 12f, body.Inertia, 1e-3f);
    }

    [Fact]
    public void A_nested_body_stays_when_its_parent_is_simulated_and_follows_when_code_moves_it()
    {
        RigidBody outer = new() { GravityScale = 0f, Velocity = new(5f, 0f), AngularVelocity = 90f };
        RigidBody inner = new() { GravityScale = 0f };
        SceneObject child = Spawn("Inner", new(0f, 3f), inner);
        child.SetParent(Spawn("Outer", default, outer));

        Host.RunSeconds(1f);
        // Setting the body's position moves that body alone, so the child stays at (0, 3). Setting
        // the transform's position, further down, carries the child along by 10.
        outer.Position += Vector2.UnitY;
        AssertNear(new(5f, 1f), outer.Position);
        AssertNear(new(0f, 3f), child.Transform.Position);
        Assert.Equal(0f, child.Transform.Rotation, 1e-3f);

        outer.Transform.Position += new Vector2(10f, 0f);
        AssertNear(new(10f, 3f), inner.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_see_smooth_motion_and_steps_the_true_pose_even_while_code_turns_the_transform(bool isMovedByHook)
    {
        var body = new RigidBody { Kind = BodyKind.Kinematic, Velocity = new(isMovedByHook ? 0f : 10f, 0f) };
        Vector2 stride = new(isMovedByHook ? 10f * FrameClock.Step : 0f, 0f);
        // The hook adds its stride to the transform's position. During a step that must be the
        // true pose: if it were the smoothed one shown to frames, the body would fall behind its
        // 10 units a second.
        var mover = new Listener { Stepped = () => body.Position = body.Transform.Position + stride };
        Transform transform = Spawn("Shot", default, body, mover).Transform;
        // Frames of 7 ms don't divide the step evenly, so most frames fall between two steps and
        // need a blended position.
        Host.FrameSeconds = 0.007f;
        Host.RunFrames(3);

        for (int frame = 4; frame < 30; frame++)
        {
            Host.RunFrame();
            transform.Rotation += 7f;
            // What is shown trails by one step. Frame 4 is at 0.028 s, less 0.02 leaves 0.008 s,
            // so x is 0.08. The rotation set each frame must not interrupt this.
            AssertNear(new(10f * ((frame * 0.007f) - FrameClock.Step), 0f), transform.Position);
        }

        // A position set by code is a jump: it shows at once and isn't blended with the earlier
        // path.
        transform.Position = new(-50f, 0f);
        Host.RunFrame();
        AssertNear(new(-50f, 0f), transform.Position);
    }

    [Fact]
    public void Hinge_limits_count_from_the_built_pose_however_many_turns_were_made()
    {
        var arm = new SceneObject("Arm");
        arm.Transform.Rotation = 40f;
        RigidBody body = arm.Add(new RigidBody { GravityScale = 0f, AngularVelocity = 720f });
        arm.Add(new CircleCollider(1f));
        HingeJoint hinge = arm.Add(new HingeJoint { MinAngle = -10f, MaxAngle = 30f });
        Host.Runtime.Scenes.Spawn(arm);
        Host.RunSeconds(1f);

        hinge.UseLimits = true;
        Host.RunSeconds(1f);
        // The free second turned the arm from 40 to 760 degrees. The upper limit then lies at 760
        // + 30, so the two full turns are kept rather than unwound.
        Assert.Equal(720f + 40f + 30f, body.Rotation, 2.5f);

        body.AngularVelocity = -200f;
        Host.RunSeconds(1f);
        Assert.Equal(720f + 40f - 10f, body.Rotation, 2.5f);
    }

    [Theory]
    [InlineData(typeof(HingeJoint))]
    [InlineData(typeof(FixedJoint))]
    [InlineData(typeof(SpringJoint))]
    public void A_joint_holds_until_its_other_body_leaves_the_simulation(Type type)
    {
        RigidBody hook = new() { Kind = BodyKind.Kinematic }, load = new();
        Spawn("Hook", default, hook);
        var joint = (Joint)Spawn("Load", new(0f, -2f), load).Add((Component)Activator.CreateInstance(type)!);
        joint.ConnectedBody = hook;

        Host.RunSeconds(2f);
        // A free fall of two seconds would drop the load almost 20 units. The tolerance of 0.5
        // leaves room for a spring to give.
        AssertNear(new(0f, -2f), load.Position, 0.5f);

        hook.Enabled = false;
        Host.RunSeconds(2f);
        Assert.True(load.Position.Y < -10f);
    }

    [Fact]
    public void A_scene_plays_the_same_after_others_and_keeps_only_what_outlives_them()
    {
        Vector2[] first = PourBalls(60);
        Reload();
        // A different number of balls leaves different internal state behind, which the second
        // reload must clear for the exact comparison below to hold.
        PourBalls(37);
        WeakReference gone = WatchABall();
        Reload();

        Assert.Equal(first, PourBalls(60));
        GC.Collect();
        Assert.False(gone.IsAlive);

        var kept = new RigidBody();
        Spawn("Kept", new(0f, 30f), kept, new CircleCollider(0.5f)).KeepAcrossScenes();
        Reload();
        SpawnFloor();
        Host.RunSeconds(5f);
        AssertNear(new(0f, 0.5f), kept.Position, 0.03f);
    }

    /// <summary>
    /// Kept out of line so that no reference to the body lingers in the caller's stack frame, where
    /// it could keep the body alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WatchABall() => new(Host.Runtime.Scenes.Find<RigidBody>());

    private Vector2[] PourBalls(int count)
    {
        SpawnFloor();
        // Rows of five, one unit apart in height, each ball nudged by a hundredth more than the
        // last. Ball 7 starts at x = 2.07, y = 2, as i / 5 is an integer division.
        SceneObject[] balls =
        [
            .. Enumerable.Range(0, count).Select(i => Spawn(
                "Ball", new(i % 5 + (i * 0.01f), 1f + (i / 5)),
                new RigidBody(),
                new CircleCollider(0.45f) { Bounciness = 0.6f })),
        ];
        Host.RunSeconds(4f);
        return [.. balls.Select(ball => ball.Get<RigidBody>().Position)];
    }
}
