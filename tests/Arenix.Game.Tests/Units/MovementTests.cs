/*
 * Drives the player by keys, mouse and on-screen sticks in a real battle and checks movement,
 * pose, jetpack energy and memory use. Each test starts a game through Proving, stands the player
 * on the floor with a level aim, holds input for a set time and then reads the resulting state.
 * The waits are matched to the tuned rates and tolerances, so a change to one usually means a
 * change to the other.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Game.Floppets;
using Arenix.Game.Units;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Units;

public sealed class MovementTests
{
    /// <summary>
    /// x and y are the expected signs of the displacement, and the pose depends on them together
    /// with the aim: D with the aim to the left (-1) moves right while facing left, which is "back
    /// off", while the left arrow with the same aim is "run".
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "crouch")]
    [InlineData(-1, 1, 0, "back off", Key.D)]
    [InlineData(-1, -1, 0, "run", Key.Left)]
    [InlineData(1, 0, 1, "hover", Key.W)]
    [InlineData(1, -1, 1, "fly back", Key.A, Key.Up)]
    [InlineData(1, 1, 1, "land", Key.D, Key.W)]
    public void The_keys_move_the_player_in_the_right_pose(int aimSide, int x, int y, string pose, params Key[] keys)
    {
        using TestGame game = Proving.Start(
            prepare: Proving.WithoutRobot, tune: tuning => tuning.PlayerSuit.LandingDistance = 20f);
        PlayerBehaviour player = game.StandPlayer(x: 14f, aimSide);
        Vector2 start = player.Position;

        Array.ForEach(keys, game.Host.Input.Hold);
        // The mouse keeps its offset from the moving player, so the facing side cannot flip
        // halfway through the run.
        game.RunAiming(new Vector2(aimSide * 10f, 0f), seconds: 0.5f);

        Vector2 moved = player.Position - start;
        Assert.Equal((x, y), (SignOf(moved.X), SignOf(moved.Y)));
        Assert.Equal((pose, aimSide < 0), (player.Part<Floppet>().animator!.CurrentState, player.IsLeft));

        // Distances between 0.05 and 2 give 99, which matches no expected sign, so a half-hearted
        // move fails: 0.03 gives 0, -3 gives -1 and 1 gives 99.
        static int SignOf(float distance) =>
            MathF.Abs(distance) < 0.05f ? 0 : MathF.Abs(distance) > 2f ? MathF.Sign(distance) : 99;
    }

    [Fact]
    public void The_jetpack_drains_in_flight_gives_out_and_refills_on_the_ground()
    {
        using TestGame game = Proving.Start(tune: tuning =>
            (tuning.PlayerSuit.EnergyConsumptionRate, tuning.PlayerSuit.EnergyRecoveryRate) = (1f, 0.5f));
        PlayerBehaviour player = game.StandPlayer(x: 10f);

        // Half a second at a consumption of 1 per second takes a full charge of 1 down to about
        // 0.5.
        game.Hold(Key.W, 0.5f);
        game.Host.RunFrames(2);
        float left = player.Movement.EnergyValue;
        Assert.Equal(0.5f, left, tolerance: 0.12f);
        // The player is still in the air here, and the exact comparison below shows that energy
        // neither drains nor refills while he falls with the key up.
        game.Host.RunSeconds(0.1f);
        Assert.Equal((true, left), (player.Movement.IsFlying, player.Movement.EnergyValue));

        game.Host.Input.Hold(Key.W);
        game.RunUntil(() => !player.Movement.IsFlying, withinSeconds: 3f);
        // The key goes up before the wait, so that no new flight spends the energy being measured.
        // One second at a recovery of 0.5 per second then brings an empty charge to 0.5.
        game.Host.Input.Release(Key.W);
        game.Host.RunSeconds(1f);
        Assert.Equal(0.5f, player.Movement.EnergyValue, tolerance: 0.05f);
    }

    [Fact]
    public void With_both_flags_the_sticks_move_aim_and_fire_and_the_keys_do_nothing()
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot, tune: tuning =>
        {
            tuning.PlayerSuit.ForceJoystickMovement = tuning.PlayerSuit.ForceJoystickAim = true;
            tuning.PlayerSuit.EnableAutoShootingFeature = false;
        });
        game.RunUntilIn(SceneName.GamePlay);
        PlayerBehaviour player = game.StandPlayer();
        PlayerBehaviour target = game.AddTarget(Proving.OnFloor(-12f));
        // Ordering by horizontal position makes index 0 the left stick, which moves, and index 1
        // the right one, which aims and fires.
        OnScreenStick[] sticks = [.. game.Scenes.FindAll<OnScreenStick>().OrderBy(stick => stick.Transform.Position.X)];

        game.Hold(Key.D, 0.5f);
        Assert.Equal(0f, player.Position.X, tolerance: 0.05f);

        Push(sticks[1], -Vector2.UnitX, seconds: 1f);
        Assert.True(player.IsLeft && target.LostHp > 0f);
        // With automatic shooting off and the stick released, the count must stand still for a
        // second while the player keeps facing left.
        int bullets = player.Gun.BulletsCounter;
        game.Host.RunSeconds(1f);
        Assert.Equal((true, bullets), (player.IsLeft, player.Gun.BulletsCounter));

        Push(sticks[0], Vector2.One, seconds: 0.5f);
        Assert.True(player.Movement.IsFlying && player.Position.X > 2f);

        void Push(OnScreenStick stick, Vector2 direction, float seconds)
        {
            Vector2 center = stick.SceneObject.Rect.WorldBounds.Center;
            game.Host.Input.MoveMouse(center);
            // The press has to land on the stick's center before the mouse moves, so that what
            // follows is a drag of 100 pixels per unit of direction.
            game.Host.Input.Hold(Key.LeftMouse);
            game.Host.Input.MoveMouse(center + (direction * 100f));
            // The button is already down; this call supplies the waiting time and the release, and
            // the two frames after it let the stick see that release.
            game.Hold(Key.LeftMouse, seconds);
            game.Host.RunFrames(2);
        }
    }

    [Fact]
    public void Flying_running_and_turning_allocate_nothing()
    {
        using TestGame game = Proving.Start(tune: tuning => tuning.PlayerSuit.GrenadeCooldown = 0);
        game.RunUntilIn(SceneName.GamePlay);
        game.StandPlayer(x: -20f);
        // The runs left and right cancel out (A, D, D, A), so every lap covers about the same
        // ground.
        Key[] keys = [Key.W, Key.A, Key.D, Key.D, Key.A];
        long AllocatedInLap()
        {
            // The counter covers the current thread only, so work done on other threads would go
            // unnoticed.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (Key key in keys)
            {
                game.Hold(key, 0.5f);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two unmeasured laps let one-time allocations, such as first-use caches and growing
        // buffers, happen before the lap that must allocate nothing.
        AllocatedInLap();
        AllocatedInLap();

        Assert.Equal(0, AllocatedInLap());
    }

    [Fact]
    public void The_up_key_makes_only_the_players_ragdoll_jump()
    {
        using TestGame game = Proving.Start(tune: _ =>
            Arenix.Engine.Runtime.Current.Tuning.Load<FloppetMovement>("suits/movement").jumpForce = 1000);
        game.StandPlayer();
        PlayerBehaviour other = game.AddTarget(Proving.OnFloor(-30f));
        game.Host.RunSeconds(1f);

        game.Host.Input.Hold(Key.W);

        // RunUntil returns whether the condition came true in time, so False means that the other
        // unit stayed down for the whole second, with the key held throughout.
        Assert.False(game.Host.RunUntil(() => other.Movement.IsFlying, withinSeconds: 1f));
        Assert.True(game.Player.Movement.IsFlying);
    }

    [Fact]
    public void The_heads_target_follows_the_movement_only_in_flight()
    {
        using TestGame game = Proving.Start();
        PlayerBehaviour player = game.StandPlayer();
        FollowMouse lean = player.Movement.IkHeadBody = new FollowMouse(player.UnitBehaviour) { forceInput = true };
        player.SceneObject.AddChild("Head target").Add(lean);

        game.Hold(Key.A, seconds: 0.5f);
        // Running left would turn the direction to 180 degrees if the target followed movement on
        // the ground; it stays at 0, and only the flight upward brings it to 90.
        Assert.Equal(0f, lean.AimDir.Angle(), tolerance: 5f);
        game.Hold(Key.W, seconds: 0.7f);
        Assert.Equal(90f, lean.AimDir.Angle(), tolerance: 5f);
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(-1f, -3f)]
    public void A_side_part_moves_to_its_place_for_the_side_that_the_unit_faces(float aimSide, float x)
    {
        using TestGame game = Proving.Start();
        Transform part = game.Player.SceneObject.AddChild("Holster").Transform;
        // The two places differ in distance as well as in sign (2 and -3), so merely mirroring one
        // of them would fail. They are set before StandPlayer, which turns the unit to its side.
        game.Player.SideRotationTargets = [new(part, rightPos: new Vector2(2f, 1f), leftPos: new Vector2(-3f, 1f))];

        game.StandPlayer(aimSide: aimSide);

        Assert.Equal(new Vector2(x, 1f), part.LocalPosition);
    }
}
