/*
 * Checks when the player's shield is up, what it absorbs and whom it lets through, in a simulated
 * battle. Start gives the shield 15 hit points, a recovery delay of 3 s and a recovery of 15 a
 * second, and the numbers in the tests rest on these. A test then moves the player, shoots or
 * spawns a ball, runs the host for a while, and reads ShieldView and the player's LostHp.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.AI;
using Arenix.Game.Arena;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Units;

public sealed class ShieldTests
{
    [Theory]
    [InlineData(Key.S, true)]
    [InlineData(Key.D, false)]
    [InlineData(Key.W, false)]
    public void The_shield_is_up_only_while_the_unit_stays_put(Key key, bool staysUp)
    {
        using TestGame game = Start();
        ShieldView shield = game.Player.Part<ShieldView>();

        game.Hold(key, 0.4f);

        Assert.Equal(staysUp, shield.IsUp);
        game.RunUntil(() => shield.IsUp, withinSeconds: 2f);
    }

    [Fact]
    public void The_shield_takes_hits_from_the_front_until_it_is_spent_and_then_recharges()
    {
        using TestGame game = Start();
        ShieldView shield = game.Player.Part<ShieldView>();
        PlayerBehaviour shooter = game.AddTarget(Proving.OnFloor(-10f));
        (float Shield, float Lost) AfterShot()
        {
            shooter.Gun.Shoot(Vector2.UnitX);
            game.Host.RunSeconds(0.6f);
            return (shield.Hp, game.Player.LostHp);
        }

        game.Host.RunSeconds(0.5f);
        // The player still faces away from the shooter here, so the shot costs the unit 10 and
        // leaves the shield whole.
        Assert.Equal((15f, 10f), AfterShot());
        game.RunAiming(new Vector2(-10f, 0f), seconds: 1.5f);
        // Each shot takes 10: the shield falls from 15 to 5, then to 0 with the excess swallowed
        // instead of passed on, and the third shot reaches the player.
        Assert.Equal([(5f, 10f), (0f, 10f), (0f, 20f)], [AfterShot(), AfterShot(), AfterShot()]);

        // Host.RunUntil returns whether the condition came true, so the test can demand that it
        // did not. At most 0.6 + 0.6 + 1.5 = 2.7 s have passed since the shot that spent the
        // shield, less than the delay of 3 s.
        Assert.False(game.Host.RunUntil(() => shield.IsUp, withinSeconds: 1.5f));
        game.RunUntil(() => shield is { IsUp: true, Hp: 15f }, withinSeconds: 2f);
    }

    [Fact]
    public void A_gun_that_reaches_past_the_shield_hits_the_unit()
    {
        using TestGame game = Start();
        PlayerBehaviour shooter = game.AddTarget(Proving.OnFloor(1.85f));
        shooter.Part<AIController>().AIRobotAimDirection = new Vector2(-1f, -0.2f);
        game.Host.RunSeconds(1f);

        shooter.Gun.Shoot(-Vector2.UnitX);
        game.Host.RunSeconds(0.2f);

        Assert.Equal(Proving.Damage, game.Player.LostHp);
    }

    [Fact]
    public void An_enemy_wears_the_shield_from_outside_and_is_let_through_from_inside()
    {
        using TestGame game = Start();
        RigidBody ball = AddBall(game, Proving.OnFloor(6f));
        ball.Velocity = new Vector2(-10f, 0f);
        game.Host.RunSeconds(1f);
        // One touch costs DamagePerSecond, floored at zero: 10 would leave 5, and 20 would leave
        // 0.
        Assert.Equal(MathF.Max(0f, 15f - game.Tuning.GameData.EnemiesData.DamagePerSecond), game.Player.Part<ShieldView>().Hp);
        // Unhindered, the ball would fly from 6 to -4 in that second.
        Assert.True(ball.Position.X > 2f);

        // A ball that starts inside the trigger changes to the pass-through layer, and must get
        // its enemy layer back once it has left.
        SceneObject trapped = AddBall(game, game.Player.Part<ShieldTrigger>().Transform.Position).SceneObject;
        game.Host.RunFrames(3);
        Assert.Equal(BattleLayers.Layer(LayerNames.PassThroughShield), trapped.Layer);
        trapped.Transform.Position = Proving.OnFloor(12f);
        game.Host.RunFrames(2);
        Assert.Equal(BattleLayers.Layer(LayerNames.Enemy), trapped.Layer);
    }

    private static TestGame Start()
    {
        TestGame game = Proving.Start(prepare: Proving.WithoutRobot, tune: tuning =>
            (tuning.PlayerSuit.ShieldMaxHp, tuning.PlayerSuit.ShieldHpRecoveryDelay, tuning.PlayerSuit.ShieldHpRecoverySpeed) =
                (15f, 3f, 15f));
        game.StandPlayer().Part<AimingBehaviour>().Enabled = false;
        return game;
    }

    private static RigidBody AddBall(TestGame game, Vector2 position)
    {
        var ball = new SceneObject("Ball") { Layer = BattleLayers.Layer(LayerNames.Enemy) };
        ball.Transform.Position = position;
        ball.Add(new CircleCollider(0.3f) { Bounciness = 1f });
        RigidBody body = ball.Add(new RigidBody { GravityScale = 0f });
        game.Scenes.Spawn(ball);
        return body;
    }
}
