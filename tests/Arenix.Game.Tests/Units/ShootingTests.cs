/*
 * Checks whom the guns of a battle fire at and whom their bullets hurt. A test starts a battle
 * through Proving, places targets along the floor around the player, and lets the host run so that
 * the gun fires by itself, or calls Gun.Shoot to test the bullet alone. The outcome is read from
 * the magazine, through HasFired or BulletsCounter, and from the LostHp of the units.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Units;

public sealed class ShootingTests
{
    [Fact]
    public void The_gun_follows_the_pointer_all_the_way_round()
    {
        using TestGame game = Proving.Start();
        PlayerBehaviour player = game.StandPlayer();

        // Ten angles from 20 to 650 make nearly two turns, so the aim crosses the point where
        // angles wrap.
        for (float angle = 20f; angle < 720f; angle += 70f)
        {
            game.RunAiming(Vector2.FromAngle(angle) * 4f, seconds: 0.8f);
            // DeltaAngle ignores whole turns: a wanted 370 and a measured 10 differ by 0.
            Assert.Equal(0f, Scalar.DeltaAngle(angle, player.Part<ShootingConeView>().ShootingDirection.Angle()), tolerance: 2f);
        }
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(4f, true)]
    [InlineData(Proving.Reach - 1f, true)]
    [InlineData(Proving.Reach + 3f, false)]
    [InlineData(-8f, false)]
    public void The_gun_fires_by_itself_at_an_enemy_in_its_cone_however_near(float x, bool isHit)
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot);
        game.StandPlayer();
        PlayerBehaviour target = game.AddTarget(Proving.OnFloor(x));

        game.Host.RunSeconds(1f);

        // Firing and hitting are checked together: a target behind the player at -8, or 3 past the
        // reach, must not even cost a bullet.
        Assert.Equal((isHit, isHit), (HasFired(game.Player), target.LostHp > 0f));
    }

    [Theory]
    [InlineData(BattleMode.Mission, false)]
    [InlineData(BattleMode.FriendlyMatch, true)]
    public void The_robot_is_a_target_only_in_a_duel(BattleMode mode, bool isHit)
    {
        using TestGame game = Proving.Start(mode);
        // With its shield up the robot could absorb the bullet, and LostHp would not show the hit.
        game.Robot.Part<ShieldView>().Enabled = false;
        game.Robot.MoveTo(Proving.OnFloor(10f));
        game.StandPlayer();

        game.Host.RunSeconds(0.5f);
        Assert.Equal(isHit, HasFired(game.Player));
        // The shot by hand tests the bullet apart from the gun's choice of target: in a mission it
        // must not hurt the robot either.
        game.Player.Gun.Shoot(Vector2.UnitX);
        game.Host.RunSeconds(0.5f);
        Assert.Equal(isHit, game.Robot.LostHp > 0f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Cover_hides_a_target_and_stops_the_bullets_from_the_side_it_faces(bool facesRight, bool isHit)
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot);
        game.StandPlayer();
        var cover = new SceneObject("Cover") { Layer = BattleLayers.Layer(LayerNames.Obstacle) };
        cover.Transform.Position = Proving.OnFloor(7f);
        cover.Add(new BoxCollider(new Vector2(0.1f, 6f)));
        cover.Add(new LevelShield(facesRight));
        game.Scenes.Spawn(cover);
        PlayerBehaviour target = game.AddTarget(Proving.OnFloor(12f));

        game.Host.RunSeconds(0.5f);
        // Whichever way the cover faces, it hides the target, so the gun must hold its fire.
        Assert.False(HasFired(game.Player));
        game.Player.Gun.Shoot(Vector2.UnitX);
        game.Host.RunSeconds(1f);
        // The bullet must be gone in both cases, spent on the target or stopped by the cover.
        Assert.Equal((isHit, false), (target.LostHp > 0f, game.Has<BulletBehaviour>()));
    }

    [Fact]
    public void Each_bullet_of_a_magazine_hits_once_and_the_reload_takes_its_time()
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot, tune: tuning =>
            (tuning.PlayerSuit.BulletsMaxCount, tuning.PlayerSuit.RealodDelay) = (5, 2f));
        FireBehaviour gun = game.StandPlayer().Gun;
        PlayerBehaviour target = game.AddTarget(Proving.OnFloor(10f));

        game.RunUntil(() => gun.BulletsCounter == 0, withinSeconds: 1.3f);
        game.Host.RunSeconds(1.9f);
        // The magazine is still empty 1.9 s into a reload of 2 s, and five bullets have done
        // exactly five times the damage, so none hit twice.
        Assert.Equal((0, 5f * Proving.Damage), (gun.BulletsCounter, target.LostHp));
        game.Host.RunSeconds(0.2f);
        // At about 2.1 s the magazine is full again and its first bullet is already fired, which
        // leaves 4 of 5.
        Assert.Equal(4, gun.BulletsCounter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bullet_whose_gun_is_gone_or_never_was_is_an_enemys(bool hadGun)
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot);
        game.StandPlayer().Part<AimingBehaviour>().Enabled = false;
        PlayerBehaviour shooter = game.AddTarget(Proving.OnFloor(-14f));
        // The comrade stands between the shooter and the player, so the bullet has to pass through
        // it.
        PlayerBehaviour comrade = game.AddTarget(Proving.OnFloor(-7f));
        game.Host.RunSeconds(0.5f);

        shooter.Gun.Shoot(Vector2.UnitX);
        BulletBehaviour bullet = game.Get<BulletBehaviour>();
        if (!hadGun)
        {
            // Launching again with the same data but no owner makes a bullet that never had a gun.
            bullet.Launch(bullet.BulletData with { OwnerObj = null, UnitBehaviour = null });
        }

        // The shooter goes while its bullet is in flight, so the bullet can no longer ask it whose
        // side it is on.
        shooter.SceneObject.DestroyNow();
        game.Host.RunSeconds(1f);

        Assert.Equal((Proving.Damage, 0f, false), (game.Player.LostHp, comrade.LostHp, bullet.Exists()));
    }

    [Fact]
    public void Auto_aim_stays_on_an_enemy_and_turns_to_the_next_as_soon_as_it_falls()
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot, tune: tuning =>
            tuning.PlayerSuit.ForceJoystickAim = tuning.PlayerSuit.EnableAutoAimingFeature = true);
        game.StandPlayer();
        PlayerBehaviour near = game.AddTarget(Proving.OnFloor(-8f));
        // The near enemy is alone for half a second, so the aim has settled on it before the
        // second one appears.
        game.Host.RunSeconds(0.5f);
        PlayerBehaviour far = game.AddTarget(Proving.OnFloor(12f));

        game.Host.RunSeconds(0.5f);
        Assert.Equal((true, false), (near.LostHp > 0f, far.LostHp > 0f));

        near.Kill();
        game.Host.RunSeconds(1.5f);
        // The body of the near enemy still exists, so the aim turned because of the death and not
        // because the object was removed.
        Assert.Equal((true, true), (near.Exists(), far.LostHp > 0f));
    }

    /// <summary>
    /// A refilled magazine hides the shots made before, so ask this before a reload can have ended.
    /// </summary>
    private static bool HasFired(PlayerBehaviour unit) => unit.Gun.BulletsCounter < unit.UnitBehaviour.Config.BulletsMaxCount;
}
