/*
 * Checks the weapons that work by themselves once armed. Most tests start with SkillRange.Start,
 * which takes settings by name, place Punchbags or real units at known distances, and then call
 * Arm. The black hole tests take their holes straight from the pool instead. The host then runs
 * for a chosen time, and the hits noted by each Punchbag, or the LostHp of a unit, show who was
 * struck and how often.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Tests.LevelUp;
using Arenix.Game.Tests.Units;
using Arenix.Game.Units;
using Arenix.Game.Weapons;
using static Arenix.Game.Tests.Units.Proving;

namespace Arenix.Game.Tests.Weapons;

public sealed class AutomaticWeaponTests
{
    [Fact]
    public void The_ball_keeps_its_orbit_strikes_one_enemy_every_sixth_step_and_clears_what_cannot_be_hurt()
    {
        using TestGame game = SkillRange.Start(("_orbitalWeaponRadius", 4), ("_orbitalWeaponSpeed", 0));
        Punchbag near = Punchbag.At(OnFloor(5f)), far = Punchbag.At(OnFloor(7f));
        game.Arm(WeaponType.Orbital);
        game.Host.RunSeconds(1.2f);
        // One strike in six steps makes 10 to 12 strikes out of 60 to 72 steps in 1.2 s.
        Assert.InRange(near.Hits.Count, 10, 12);
        Assert.Empty(far.Hits);

        // Without its Punchbag component the object can take no damage but is still on the enemy
        // layer, and the ball has to destroy it.
        near.Remove();
        game.Host.RunSeconds(0.2f);
        Assert.False(near.SceneObject.Exists());

        game.Tuning.GameData.OrbitalWeaponSpeed = 90f;
        // A quarter turn at 90 degrees a second brings the ball from the side to the top. The
        // player walks meanwhile, and the offset is taken from its new position, so the orbit must
        // follow it.
        game.Hold(Key.A, seconds: 1f);
        Vector2 offset = game.Get<OrbitalBulletBehaviour>().Transform.Position - game.Player.Position;
        Assert.True(Vector2.Distance(offset, new Vector2(0f, 4f)) < 0.3f, $"The ball is at {offset}.");
    }

    [Fact]
    public void The_laser_burns_only_the_first_enemy_below_in_every_step_of_a_shot()
    {
        using TestGame game = SkillRange.Start(("_laserDuration", 0.5), ("_laserCooldown", 1));
        // The clip player is switched off before the drone is placed, so that no animation can
        // move it away from the bags below.
        game.Get<LaserBehaviour>().SceneObject.Get<ClipPlayer>().Enabled = false;
        Transform drone = game.Get<LaserBehaviour>().Transform;
        drone.LocalPosition = new Vector2(5f, 6f);
        Punchbag first = Punchbag.At(drone.Position - new Vector2(0f, 3f));
        Punchbag second = Punchbag.At(drone.Position - new Vector2(0f, 6f));

        game.Arm(WeaponType.Laser);
        // A shot of 0.5 s and a pause of 1 s repeat every 1.5 s, so 1.4 s hold one shot and 2.8 s
        // hold two, with twice the hits.
        game.Host.RunSeconds(1.4f);
        Assert.InRange(first.Hits.Count, 24, 27);
        game.Host.RunSeconds(1.4f);

        Assert.InRange(first.Hits.Count, 48, 54);
        Assert.Empty(second.Hits);
    }

    [Fact]
    public void The_shockwave_pushes_within_one_radius_and_hurts_within_another()
    {
        using TestGame game = SkillRange.Start(
            ("_explosiveWeaponDamageRadius", 4), ("_explosiveWeaponImpulseRadius", 8), ("_explosiveWeaponForce", 10));
        // The bags are dynamic because a kinematic body would not take up the push.
        Punchbag[] bags = [.. new[] { -3f, 6f, 10f }.Select(x => Punchbag.At(OnFloor(x), BodyKind.Dynamic))];

        game.Arm(WeaponType.Explosive);
        game.Host.RunSeconds(0.2f);

        // A force of 10 on a mass of 2 gives a speed of 5. The bag at -3 is in both radii, the one
        // at 6 only in the push radius of 8, and the one at 10 in neither.
        Assert.Equal([(1, -5f), (0, 5f), (0, 0f)], bags.Select(bag => (bag.Hits.Count, MathF.Round(bag.Body.Velocity.X))));
    }

    [Theory]
    [InlineData(2, new[] { 1, 1, 0, 0, 0 })]
    [InlineData(9, new[] { 1, 1, 1, 0, 0 })]
    public void Lightning_jumps_to_the_nearest_fresh_enemy_until_its_hits_or_its_reach_end(int maxHits, int[] hits)
    {
        using TestGame game = SkillRange.Start(
            ("_chainLightningWeaponMaxHits", maxHits), ("_chainLightningWeaponInitialShotDistance", 10),
            ("_chainLightningWeaponJumpDistance", 4), ("_chainLightningWeaponDelayBetweenChains", 0.1),
            ("_chainLightningWeaponCooldown", 5));
        // The first strike goes to 7, which is nearer than -8, then jumps 3 to 10 and 3 to 13.
        // From there 19 is 6 away, beyond the jump distance of 4, so a limit of 9 still ends after
        // three hits. The cooldown of 5 s keeps a second chain out of the 2 s run.
        Punchbag[] bags = [.. new[] { 7f, 10f, 13f, 19f, -8f }.Select(x => Punchbag.At(OnFloor(x)))];

        game.Arm(WeaponType.ChainLightning);
        game.Host.RunSeconds(2f);

        Assert.Equal(hits, bags.Select(bag => bag.Hits.Count));
    }

    [Fact]
    public void A_volley_takes_the_nearest_enemies_and_a_rocket_that_loses_its_way_does_no_harm()
    {
        using TestGame game = SkillRange.Start(
            ("_homingRocketsPerVolley", 3), ("_homingRocketDetectionRadius", 20),
            ("_homingRocketLaunchInterval", 9), ("_homingRocketSpeed", 20));
        Punchbag reached = Punchbag.At(OnFloor(5f)), lost = Punchbag.At(OnFloor(-6f)), fourth = Punchbag.At(OnFloor(15f));
        // At about 12 away this bag is the third nearest, ahead of the one at 15, so it draws a
        // rocket that must not reach it.
        Punchbag underFloor = Punchbag.At(OnFloor(0f) - new Vector2(0f, 12f));

        game.Arm(WeaponType.HomingRocket);
        Assert.Equal(3, game.Scenes.FindAll<HomingRocket>().Count);
        // The target goes after the launch, so its rocket is in flight with nothing to follow.
        lost.SceneObject.Destroy();
        game.Host.RunSeconds(1f);

        Assert.Equal([1, 0, 0, 0], new[] { reached, lost, underFloor, fourth }.Select(bag => bag.Hits.Count));
        Assert.False(game.Has<HomingRocket>());
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(3f, false)]
    [InlineData(30f, false)]
    public void The_black_hole_rocket_aims_at_an_enemy_in_range_unless_that_is_too_close(float distance, bool isAimed)
    {
        using TestGame game = SkillRange.Start(
            ("_rocketFireRate", 1), ("_rocketSafeDistance", 5), ("_rocketMaxDistanceForShooting", 15));
        Punchbag.At(OnFloor(distance));

        game.Arm(WeaponType.BlackHole);
        game.RunUntil(game.Has<Rocket>, withinSeconds: 1.1f);

        Vector2 target = game.Get<Rocket>().Target;
        Assert.Equal(isAimed, target == OnFloor(distance));
        // Without a fit enemy the rocket gets some other point. Abs folds the four quadrants into
        // one, so a target of (-6, 4) counts as (6, 4), about 1.4 from (5, 5) and within the limit
        // of 5.
        Assert.Equal(!isAimed, Vector2.Distance(Vector2.Abs(target), new Vector2(5f)) <= 5f);
    }

    [Fact]
    public void A_body_held_by_two_black_holes_gets_its_own_gravity_back_from_the_last()
    {
        using TestGame game = SkillRange.Start(
            ("_blackHoleDuration", 2), ("_blackHolePullRadius", 5), ("_blackHolePullForce", 10));
        Punchbag bag = Punchbag.At(OnFloor(14f), BodyKind.Dynamic);
        bag.Body.GravityScale = 0.7f;

        game.Take<BlackHole>(BattleIds.BlackHolePool, OnFloor(11f));
        game.Host.RunSeconds(1f);
        game.Take<BlackHole>(BattleIds.BlackHolePool, OnFloor(12f));
        game.Host.RunSeconds(1.5f);
        // At 2.5 s the first hole has ended and the second, taken at 1 s, still holds the bag at
        // its centre without gravity.
        Assert.Equal((0f, OnFloor(12f)), (bag.Body.GravityScale, bag.Body.Position));
        game.Host.RunSeconds(1f);

        // The second hole met a body whose gravity was already 0. Had it kept that as the body's
        // own value, 0.7 would not return here.
        Assert.Equal(0.7f, bag.Body.GravityScale);
        Assert.NotEmpty(bag.Hits);
    }

    [Fact]
    public void A_black_hole_drags_in_and_hurts_a_suited_enemy_and_a_crowd()
    {
        using TestGame game = SkillRange.Start(
            ("_blackHoleDuration", 3), ("_blackHolePullRadius", 7), ("_blackHolePullForce", 12));
        PlayerBehaviour grunt = game.AddTarget(OnFloor(14f));
        Punchbag[] crowd = [.. Enumerable.Range(0, 8)
            .Select(i => Punchbag.At(OnFloor(-16f + i) + new Vector2(0f, i % 3), BodyKind.Dynamic))];

        // The hole hangs 3 above the floor and 3 to the side of the grunt, about 4.2 away and so
        // within the pull radius of 7.
        game.Take<BlackHole>(BattleIds.BlackHolePool, OnFloor(11f) + new Vector2(0f, 3f));
        game.Take<BlackHole>(BattleIds.BlackHolePool, OnFloor(-12f) + new Vector2(0f, 3f));
        game.Host.RunSeconds(2.5f);

        Assert.True(grunt.LostHp > 0f);
        Assert.Contains(crowd, bag => bag.Hits.Count > 0);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_saw_cuts_on_every_pass_spares_the_player_and_ends_with_its_bounces(int bounces, int passes)
    {
        using TestGame game = SkillRange.Start(
            ("_ricochetMaxNumber", bounces), ("_ricochetRate", 99), ("_ricochetProjectileSpeed", 60), ("_ricochetDamage", 7));
        game.Arm(WeaponType.Ricochet);
        // With no enemy about, the weapon must not throw a saw.
        game.Host.RunSeconds(0.2f);
        Assert.False(game.Has<RicochetProjectile>());

        PlayerBehaviour target = game.AddTarget(OnFloor(10f));
        game.RunUntil(game.Has<RicochetProjectile>, withinSeconds: 1f);
        // The saw is sent straight along the floor, so that its passes over the target can be
        // counted.
        game.Get<RicochetProjectile>().SceneObject.Get<RigidBody>().Velocity = Vector2.UnitX;
        game.RunUntil(() => !game.Has<RicochetProjectile>(), withinSeconds: 8f);

        // Limits of 0 and 1 both give a single pass and 7 damage, while 3 gives three passes and
        // 21.
        Assert.Equal((7f * passes, 0f), (target.LostHp, game.Player.LostHp));
    }

    [Fact]
    public void The_weapons_rest_while_the_player_is_dead_and_come_back_with_the_next_unit()
    {
        using TestGame game = Start(
            BattleMode.None, WithoutRobot, tuning => tuning.GameData.Set(("_homingRocketLaunchInterval", 1)));
        // The unit's own gun must stay silent, since Punchbag.MakeDamage fails on a hit that names
        // a unit.
        game.StandUnarmed();
        game.Arm(WeaponType.HomingRocket);
        game.Player.Kill();
        Punchbag bag = Punchbag.At(OnFloor(5f));
        // With a launch interval of 1 s, a weapon still at work would have fired at the bag in
        // this time.
        game.Host.RunSeconds(2f);
        Assert.Empty(bag.Hits);

        // Arm is not called again: the weapon must take up the new unit by itself.
        game.Roster.Instantiate();
        game.StandUnarmed();
        game.Host.RunSeconds(1f);

        Assert.NotEmpty(bag.Hits);
    }
}
