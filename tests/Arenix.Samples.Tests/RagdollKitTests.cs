/*
 * Plays the ragdoll kit's scene with simulated keys and mouse and checks health, joints, positions
 * and colours after set stretches of time. The helpers at the end combine an input with the wait
 * it needs: PickUp moves a player, presses the key and makes sure the item is held, while AimAt,
 * MoveTo and Press each let the scene run on. The order of these calls matters, since one builds
 * on the state the last one left. Several tests run twice, with polled input and with input
 * actions, which UseActions switches.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit;
using Arenix.Samples.RagdollKit.Items;
using Arenix.Samples.RagdollKit.Scene;
using Arenix.Samples.RagdollKit.Splats;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.Tests;

/// <summary>The kit's samples in their scene, from the moment the first player stands on the floor.</summary>
public sealed class RagdollKitTests : IDisposable
{
    private readonly SampleRun _run = new(RagdollKitSample.Sample.Name);

    /// <summary>
    /// The run is already made by the field initializer, and these seconds bring the first player
    /// to the floor.
    /// </summary>
    public RagdollKitTests() => Host.RunSeconds(2f);

    private HeadlessHost Host => _run.Host;

    private SceneManager Scenes => Host.Runtime.Scenes;

    /// <summary>
    /// Searched anew at each use, so it follows players who join or leave. The dummy is left out
    /// because it has no InputActions.
    /// </summary>
    private List<Floppet> Players => Scenes.FindAll<Floppet>().FindAll(body => body.SceneObject.Find<InputActions>() is not null);

    /// <summary>
    /// The first floppet the scene finds, so this holds only while the dummy is found before the
    /// players.
    /// </summary>
    private Floppet Dummy => _run.Get<Floppet>();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rifle_breaks_a_dummy_up_and_paints_the_room_in_its_colour(bool usesActions)
    {
        UseActions(usesActions);
        // With 100 health, one hit leaves 40 and a second would give -20, which must stop at 0.
        _run.Get<Sniper>().damage = 60;
        PickUp<Sniper>(standAt: -5f);
        AimAt(PositionOf(Dummy) + new Vector2(0f, 0.8f));

        // The second press comes 0.05 seconds after the first, within the rifle's shooting delay,
        // so only one shot counts and 40 health is left.
        Press(Key.LeftMouse, thenWait: 0.05f);
        Press(Key.LeftMouse, thenWait: 1.5f);
        Assert.Equal((40, false), (HealthOf(Dummy), Dummy.isDead));

        Press(Key.LeftMouse, thenWait: 2f);
        Assert.Equal((0, true), (HealthOf(Dummy), Dummy.isDead));
        Assert.DoesNotContain(Dummy.SceneObject.FindAllInChildren<Joint>(), joint => joint.Enabled);
        Assert.Null(Scenes.Find<SniperBullet>());
        // Single after Distinct demands at least one splat and the same colour for all of them.
        Color paint = Assert.Single(Scenes.FindAll<ColorSplat>().Select(splat => ColorOf(splat)).Distinct());
        Assert.Equal(ColorOf(Dummy.centerOfMass!), paint);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void A_sword_hurts_only_just_after_a_thrust(float secondsAfter, bool hurts)
    {
        Sword sword = _run.Get<Sword>();
        sword.interact(Players[0].centerOfMass!.SceneObject);
        Host.RunSeconds(secondsAfter);

        // The sword is put at the dummy directly, so only the time since the thrust differs
        // between the two cases.
        sword.Transform.Position = PositionOf(Dummy) + new Vector2(-2.6f, 1.9f);
        Host.RunFrames(3);

        Assert.Equal(hurts, HealthOf(Dummy) < 100);
    }

    [Fact]
    public void A_dead_player_dies_once_drops_the_item_leaves_after_two_seconds_and_can_join_again()
    {
        int deaths = 0;
        _run.Get<HealthSystem>().OnDeath += _ => deaths++;
        PickUp<Sword>(standAt: 0.5f);
        Floppet player = Players[0];

        // The second bullet hits a player who is already dead, and must not raise OnDeath again.
        ShootInTheHead(player);
        ShootInTheHead(player);
        // About 1.7 seconds have passed since the first shot, so the body is still there. The next
        // half second takes it past two.
        Host.RunSeconds(1.5f);
        Assert.Equal((1, true), (deaths, player.Exists()));

        Host.RunSeconds(0.5f);
        Assert.Empty(Players);
        SceneObject sword = _run.Get<Sword>().SceneObject;
        Assert.Equal((null, BodyKind.Dynamic), (sword.Parent, sword.Get<RigidBody>().Kind));

        // This key brings in a new player, who must have a colour other than white.
        Press(Key.W);
        Assert.NotEqual(Color.White, ColorOf(Assert.Single(Players).centerOfMass!));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Polled_input_moves_every_player_and_an_action_only_its_own(bool usesActions, bool firstMoves)
    {
        MoveTo(Players[0], -1f);
        UseActions(usesActions);
        // Brings in the second player, whose left key is held below. Polled input moves both with
        // it, an action only the second.
        Press(Key.Up, thenWait: 3f);
        Vector2[] before = [.. Players.Select(PositionOf)];

        Host.Input.Hold(Key.Left);
        Host.RunSeconds(0.4f);

        Assert.Equal([firstMoves, true], Players.Select((player, i) => PositionOf(player).X < before[i].X - 1f));
    }

    [Theory]
    [InlineData("Hinge", false)]
    [InlineData("Fixed", true)]
    [InlineData("Spring", false)]
    public void A_hand_drags_what_it_touched_until_it_lets_go(string mode, bool usesActions)
    {
        UseActions(usesActions);
        Grab grab = _run.Get<Grab>();
        grab.grabMode = Enum.Parse<Grab.GrabMode>(mode);
        Transform crate = Scenes.Roots.Single(root => root.Name == "Crate").Transform;
        MoveTo(Players[0], crate.Position.X + 2.4f);
        AimAt(crate.Position + Vector2.UnitY);

        Host.Input.Hold(Key.RightMouse);
        Host.RunSeconds(0.5f);
        // The joint made by the grab comes last in the list, after the one the hand has anyway.
        // That one alone remains after the release.
        Assert.Equal($"{mode}Joint", grab.SceneObject.FindAllInChildren<Joint>()[^1].GetType().Name);
        Host.Input.Hold(Key.D);
        Host.RunSeconds(1f);
        Assert.InRange(crate.Position.X, -15f, 0f);

        Host.Input.Release(Key.RightMouse);
        Host.RunFrames(2);
        Assert.Single(grab.SceneObject.FindAllInChildren<Joint>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_blast_throws_only_who_is_near_and_the_switch_toggles_all_muscles(bool usesActions)
    {
        UseActions(usesActions);
        MoveTo(Players[0], _run.Get<Explosion>().Transform.Position.X);
        Press(Key.LeftMouse, thenWait: 0.4f);
        // The player stands at the blast and is thrown above 4, while the dummy must stay below 2.
        Assert.Equal((true, false), (PositionOf(Players[0]).Y > 4f, PositionOf(Dummy).Y > 2f));

        bool MusclesAfterSwitch()
        {
            Press(Key.R);
            // Single also fails if some muscles are on and others off.
            return Assert.Single(Scenes.FindAll<RagdollLimb>().Select(limb => limb.isMuscleActive).Distinct());
        }

        Assert.Equal([false, true], [MusclesAfterSwitch(), MusclesAfterSwitch()]);
    }

    /// <summary>
    /// The limit of -90 itself does not mirror, -91 does. 350 counts as -10 and so lies within the
    /// range. Mode X flips the vertical scale and mode Y the horizontal one.
    /// </summary>
    [Theory]
    [InlineData("X", -90f, 1f, 1f)]
    [InlineData("X", -91f, 1f, -1f)]
    [InlineData("X", 350f, 1f, 1f)]
    [InlineData("Y", 180f, -1f, 1f)]
    public void A_flipper_mirrors_only_beyond_its_range(string mode, float rotation, float scaleX, float scaleY)
    {
        SceneObject item = Scenes.Spawn(new SceneObject("Item"));
        item.Transform.Rotation = rotation;
        item.Add(new RotationFlipper { activeRotationFlip = true, flipMode = Enum.Parse<RotationFlipper.FlipMode>(mode) });
        Host.RunFrames(2);

        Assert.Equal(new Vector2(scaleX, scaleY), item.Transform.LocalScale);
    }

    [Fact]
    public void A_platform_turns_back_exactly_at_both_ends()
    {
        Transform platform = Scenes.Spawn(new SceneObject("Platform"))
            .Add(new MovingPlatform(Vector2.UnitX, speed: 7f)).Transform;

        // The exact comparison is the point: at a speed of 7 the frames do not land on 1 by
        // themselves, so the platform has to stop at its end before turning. One way takes 1/7,
        // about 0.14 seconds.
        Assert.True(Host.RunUntil(() => platform.Position.X == 1f, withinSeconds: 0.2f));
        Assert.True(Host.RunUntil(() => platform.Position.X == 0f, withinSeconds: 0.2f));
        Assert.True(Host.RunUntil(() => platform.Position.X == 1f, withinSeconds: 0.2f));
    }

    private static Vector2 PositionOf(Floppet body) => body.centerOfMass!.Transform.Position;

    private static int HealthOf(Floppet body) => body.SceneObject.Get<Health>().GetHealth();

    private static Color ColorOf(Component component) => component.SceneObject.Get<SpriteRenderer>().Color;

    /// <summary>
    /// Key.None stands in when polled input is kept, so both cases spend the same time.
    /// </summary>
    private void UseActions(bool usesActions) => Press(usesActions ? Key.T : Key.None);

    private void Press(Key key, float thenWait = 0.1f)
    {
        Host.Input.Tap(key);
        Host.RunSeconds(thenWait);
    }

    private void AimAt(Vector2 worldPoint)
    {
        Host.Input.MoveMouse(Camera.Main!.WorldToScreen(worldPoint));
        Host.RunSeconds(0.5f);
    }

    private void MoveTo(Floppet body, float x)
    {
        // Moves the whole body by the distance its centre of mass is off: from 2 to -5 is a shift
        // of -7. The lift of 0.8 keeps it clear of the floor, and the second after it lets it
        // land.
        body.Transform.Position += new Vector2(x - PositionOf(body).X, 0.8f);
        Host.RunSeconds(1f);
    }

    private void PickUp<T>(float standAt)
        where T : Component
    {
        MoveTo(Players[0], standAt);
        Press(Key.E);
        // Stops the test here if the player stood out of reach, before a later check fails for a
        // less obvious reason.
        Assert.Same(_run.Get<T>().SceneObject, _run.Get<Interact>().currentInteractable);
    }

    private void ShootInTheHead(Floppet body)
    {
        // Spawned above the body with damage equal to full health, which is set before the next
        // frame can bring a hit.
        Scenes.Spawn(Armoury.Bullet, PositionOf(body) + new Vector2(0f, 2f)).Get<IWeapon>().SetDamage(100);
        Host.RunSeconds(0.1f);
    }
}
