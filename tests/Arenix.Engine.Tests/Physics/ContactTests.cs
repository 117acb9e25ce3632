/*
 * Checks which contacts arise, who hears of them and when they end, with listeners that record
 * each event as text in order. Colliders are placed so that the moment of touching or the height
 * of rest can be worked out by hand; the floor's top is at y = 0. Several tests change the rules
 * or the objects in the middle of a contact, since a pair already touching has to react as well.
 */
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_pass_through_a_trigger_is_told_once_to_both_colliders_and_the_body(BodyKind kind)
    {
        Listener zone = new(), part = new(), owner = new();
        Spawn("Zone", new(5f, 0f), new BoxCollider(new(2f, 8f)) { IsTrigger = true }, zone);
        var body = new RigidBody { Kind = kind, GravityScale = 0f, Velocity = new(10f, 0f) };
        SceneObject child = Spawn("Mover", default, body, owner).AddChild("Part");
        child.Add(new CapsuleCollider(new(1f, 3f)));
        child.Add(part);

        // The zone starts at x = 4 and the capsule's front at 0.5, so at 10 units a second they
        // meet at 0.35 s. This stops just short of that.
        Host.RunSeconds(0.34f);
        Assert.Empty(zone.Heard);
        Host.RunSeconds(1f);

        Assert.Equal(["enter Part", "exit Part"], zone.Heard);
        Assert.Equal(["enter Zone", "exit Zone"], part.Heard);
        // The collider sits on the child, yet the listener on the body's own object hears the same
        // events.
        Assert.Equal(part.Heard, owner.Heard);
    }

    [Theory]
    [InlineData(-30f)]
    [InlineData(30f)]
    public void A_box_lands_on_a_floor_that_is_far_from_the_origin(float height)
    {
        // The floor is 2 high and centred one below the given height, so its top is exactly at
        // that height and the box, also 2 high, comes to rest one above it.
        Spawn("Floor", new(0f, height - 1f), new BoxCollider(new(14f, 2f)));
        var body = new RigidBody { Velocity = new(0f, -15f), IsRotationFixed = true };
        Spawn("Box", new(2f, height + 2f), body, new BoxCollider(new(1f, 2f)));

        Host.RunSeconds(1f);

        AssertNear(new(2f, height + 1f), body.Position, tolerance: 0.05f);
    }

    [Fact]
    public void A_landing_is_told_once_with_its_impact_and_ends_when_the_floor_goes()
    {
        Collider floor = SpawnFloor();
        var listener = new Listener();
        var body = new RigidBody { Velocity = new(0f, -5f) };
        Spawn("Log", new(3f, 0.7f), body, new CapsuleCollider(new(3f, 1f)) { IsHorizontal = true }, listener);

        Host.RunSeconds(2f);
        Assert.Equal(["hit Floor"], listener.Heard);
        AssertNear(Vector2.UnitY, listener.LastCollision.Normal);
        // The capsule falls 0.2 before it touches, which raises its speed from 5 to about 5.4. A
        // value taken after the collision was solved would be near zero.
        Assert.InRange(listener.LastCollision.RelativeVelocity.Y, 5f, 6f);
        AssertNear(new(3f, 0.5f), body.Position, 0.03f);

        // Nothing moves the log here; removing the floor alone has to end the contact and let it
        // fall.
        floor.SceneObject.Destroy();
        Host.RunSeconds(1f);
        Assert.Equal(["hit Floor", "part Floor"], listener.Heard);
        Assert.True(body.Position.Y < -1f);
    }

    [Fact]
    public void A_pickup_that_its_listener_destroys_is_collected_once()
    {
        // Both bodies overlap the pickup from the start. Destroying it in the first callback must
        // cancel the second body's event, while the first still hears the exit that completes its
        // pair.
        Listener first = new() { Entered = other => other.SceneObject.DestroyNow() }, second = new();
        Spawn("First", new(-1f, 0f), new RigidBody { GravityScale = 0f }, new CircleCollider(0.5f), first);
        Spawn("Second", new(1f, 0f), new RigidBody { GravityScale = 0f }, new CircleCollider(0.5f), second);
        Spawn("Pickup", default, new CircleCollider(1f) { IsTrigger = true });

        Host.RunFrames(3);

        Assert.Equal(["enter Pickup", "exit Pickup"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData("ignore")]
    [InlineData("table")]
    [InlineData("layer")]
    [InlineData("trigger")]
    public void A_resting_ball_falls_when_the_floor_stops_counting_and_lands_when_it_counts_again(string means)
    {
        int ghosts = World.Layers.Define("Ghost");
        World.Layers.SetCollision(0, ghosts, false);
        Collider floor = SpawnFloor(), ball = new CircleCollider(0.5f);
        var body = new RigidBody { Mass = 7f, GravityScale = 2f };
        Spawn("Ball", new(0f, 0.5f), body, ball);
        // Four ways to let the ball through, all behind one switch where true means pass. The
        // layer case relies on the Ghost layer having been set not to collide with layer 0, where
        // the floor is.
        Action<bool> setPassing = means switch
        {
            "ignore" => passes => World.IgnoreCollision(floor, ball, passes),
            "table" => passes => World.Layers.SetCollision(0, 0, !passes),
            "layer" => passes => ball.SceneObject.Layer = passes ? ghosts : 0,
            _ => passes => ball.IsTrigger = passes,
        };
        // Lets the ball come to rest first, so the change has to act on a contact that already
        // exists.
        Host.RunSeconds(2f);

        setPassing(true);
        Host.RunSeconds(1f);
        // One second of free fall at double gravity; the mass of 7 has no influence.
        Assert.Equal(-2f * 9.81f, body.Velocity.Y, 0.01f);

        setPassing(false);
        (body.Position, body.Velocity) = (new(0f, 2f), default);
        Host.RunSeconds(2f);
        AssertNear(new(0f, 0.5f), body.Position, 0.03f);
    }

    [Fact]
    public void Triggers_heed_layers_and_ignored_pairs()
    {
        World.Layers.SetCollision(0, World.Layers.Define("Ghost"), false);
        Collider zone = new CircleCollider(9f) { IsTrigger = true };
        var listener = new Listener();
        Spawn("Zone", default, zone, listener);
        Spawn("Ghost", new(-2f, 0f), new RigidBody(), new CircleCollider(0.5f)).Layer = World.Layers["Ghost"];
        // All three bodies lie inside the zone's radius of 9. One is excluded by its layer and
        // this one by its pair, which leaves only Plain to be heard.
        World.IgnoreCollision(zone, Spawn("Ignored", default, new RigidBody(), new CircleCollider(0.5f)).Get<Collider>());
        Spawn("Plain", new(2f, 0f), new RigidBody(), new CircleCollider(0.5f));

        Host.RunFrames(2);

        Assert.Equal(["enter Plain"], listener.Heard);
    }

    [Fact]
    public void A_collider_swung_around_its_body_blocks_where_it_is_now()
    {
        SceneObject arm = Spawn("Unit", default, new RigidBody { Kind = BodyKind.Kinematic }).AddChild("Arm");
        arm.Add(new BoxCollider(new(0.5f, 4f)) { Offset = new(2f, 0f) });
        var ball = new RigidBody();
        Spawn("Ball", new(-1.5f, 4f), ball, new CircleCollider(0.5f));

        // Turning the arm swings its box from (2, 0) to (0, 2), where it lies flat with its top at
        // 2.25. The ball of radius 0.5 rests at 2.75; against the old place it would have fallen
        // past.
        arm.Transform.Rotation = 90f;
        Host.RunSeconds(2f);

        AssertNear(new(-1.5f, 2.75f), ball.Position, 0.03f);
    }

    [Fact]
    public void A_fast_body_bounces_off_a_thin_wall()
    {
        Spawn("Wall", new(5f, 0f), new BoxCollider(new(0.1f, 20f)));
        var listener = new Listener();
        // In a step of 0.02 s the shot travels 1.8 units, many times the wall's 0.1, so without
        // IsFast it could pass from one side to the other between steps.
        var body = new RigidBody { IsFast = true, GravityScale = 0f, Velocity = new(90f, 0f) };
        Spawn("Shot", default, body, new CircleCollider(0.1f) { Bounciness = 1f }, listener);

        Host.RunFrames(10);

        // A bounciness of 1 returns the full speed, with the direction reversed.
        AssertNear(new(-90f, 0f), body.Velocity, 0.1f);
        Assert.Equal(["hit Wall", "part Wall"], listener.Heard);
    }
}
