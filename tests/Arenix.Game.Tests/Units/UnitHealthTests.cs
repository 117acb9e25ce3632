/*
 * Checks how units lose and regain hit points, what a kill pays, and how long a unit remembers who
 * hurt it. Tests set the tuning before the battle starts, change hit points through Hurt, Kill,
 * MakeDamage or SetHp, and run the host past the delays in question. Regeneration is watched
 * twice, as a number in LostHp or Hp and as the child object named "Regeneration", which should be
 * active only while hit points grow.
 */
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shooting;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Tests.Units;

public sealed class UnitHealthTests
{
    [Theory]
    [InlineData(UnitType.Player, 1)]
    [InlineData(UnitType.AIRobot, 2)]
    [InlineData(null, 0)]
    public void A_kill_pays_once_and_the_body_goes_after_its_time(UnitType? killerType, int points)
    {
        using TestGame game = Proving.Start(tune: _ => (Proving.Grunt().Reward, Proving.Grunt().DestroyTimer) = (7, 2f));
        PlayerBehaviour enemy = game.AddTarget(Proving.OnFloor(30f));
        PlayerBehaviour? killer = killerType is null ? null : killerType == UnitType.Player ? game.Player : game.Robot;
        game.Host.RunFrame();

        enemy.Kill(killer);
        // A hit on an enemy that is already dead must not pay a second time.
        enemy.Hurt(5f, killer);

        // The points depend on the killer, 1 for the player, 2 for the robot and 0 for nobody,
        // while the reward of 7 is paid in each case.
        Assert.Equal((points, 7), (game.Record.IntelligencePointsRewards, game.Record.DefeatedRobotsReward));
        // The roster drops the enemy at once, but its body stays for the 2 s of DestroyTimer:
        // there at 1.9 s, gone at 2.1 s.
        Assert.Empty(game.Roster.Enemies);
        game.Host.RunSeconds(1.9f);
        Assert.True(enemy.Exists());
        game.Host.RunSeconds(0.2f);
        Assert.False(enemy.Exists());
    }

    [Theory]
    [InlineData(false, 3, 5f)]
    [InlineData(true, 0, 0f)]
    [InlineData(true, 3, 8f)]
    public void Healing_waits_for_the_delay_and_a_robot_needs_the_skill(bool isRobot, int healingPoints, float perSecond)
    {
        using TestGame game = Proving.Start(prepare: record => record.AIBrainData.HealingPoints = healingPoints);
        PlayerBehaviour unit = isRobot ? game.Robot : game.Player;

        unit.Hurt(100f);
        game.Host.RunSeconds(4f);
        // Nothing may have healed after 4 s, and the next 2 s then count in full: the player gets
        // from 100 to 90, a robot with three points to 84, and one without points stays at 100.
        Assert.Equal(100f, unit.LostHp, tolerance: 0.2f);
        game.Host.RunSeconds(2f);
        Assert.Equal(100f - (2f * perSecond), unit.LostHp, tolerance: 0.4f);
    }

    [Theory]
    [InlineData("regeneration")]
    [InlineData("repair kit")]
    [InlineData("new hit points")]
    public void The_regeneration_effect_shows_while_hit_points_grow_and_goes_when_they_are_full(string filledBy)
    {
        using TestGame game = Proving.Start();
        UnitBehaviour unit = game.Player.UnitBehaviour;
        // Single throws if the child is missing or there are two, so a renamed effect fails here.
        SceneObject effect = game.Player.SceneObject.Children.Single(child => child.Name == "Regeneration");

        game.Player.Hurt(10f);
        // Half a second past the delay, about 2.5 of the 10 lost points are back, so the unit is
        // still healing.
        game.Host.RunSeconds(4.5f);
        Assert.True(effect.IsActive);

        Action fill = filledBy switch
        {
            "regeneration" => () => game.Host.RunSeconds(2f),
            "repair kit" => () => EventBus.singleton.Send(new HpHealEffectEvent { hpHealAmount = 50f }),
            _ => () => unit.SetHp(2f * Proving.Hp),
        };
        fill();
        // The effect gets one frame to notice that the hit points are full.
        game.Host.RunFrame();

        Assert.Equal((0f, false), (unit.MaxHp - unit.Hp, effect.IsActive));
    }

    // As while the cards of a level-up are shown: the world stands still, the effect too.
    [Fact]
    public void A_pause_keeps_the_regeneration_and_its_effect_as_they_were()
    {
        using TestGame game = Proving.Start();
        UnitBehaviour unit = game.Player.UnitBehaviour;
        SceneObject effect = game.Player.SceneObject.Children.Single(child => child.Name == "Regeneration");
        // At 5 a second, 50 points take 10 s to heal, so regeneration cannot end by itself within
        // this test.
        game.Player.Hurt(50f);
        game.Host.RunSeconds(4.5f);
        float hp = unit.Hp;

        game.Host.Runtime.Time.Scale = 0f;
        // Frames still run at a time scale of 0, and the hit points must not change by even a
        // fraction.
        game.Host.RunFrames(3);
        Assert.Equal((hp, true), (unit.Hp, effect.IsActive));

        game.Host.Runtime.Time.Scale = 1f;
        game.Host.RunSeconds(0.5f);
        Assert.True(unit.Hp > hp && effect.IsActive);
    }

    [Fact]
    public void A_unit_that_cannot_regenerate_shows_no_regeneration()
    {
        using TestGame game = Proving.Start(tune: _ =>
        {
            PlayerConfig grunt = Proving.Grunt();
            // The data are records, so the changed speed goes into copies which then replace the
            // config's data. This has to happen before AddTarget creates the enemy.
            grunt.ShootingUnitData = grunt.ShootingUnitData with
            {
                UnitData = (UnitData)grunt.ShootingUnitData.UnitData with { HpRecoverySpeed = 0f },
            };
        });
        PlayerBehaviour enemy = game.AddTarget(Proving.OnFloor(30f));
        SceneObject effect = enemy.SceneObject.Children.Single(child => child.Name == "Regeneration");
        game.Host.RunFrame();

        enemy.Hurt(10f);
        bool everShown = false;
        // RunUntil serves as a watcher here: the condition never holds, so it runs for the full 6
        // s and notes whether the effect was active at any check.
        game.Host.RunUntil(
            () =>
            {
                everShown |= effect.IsActive;
                return false;
            },
            withinSeconds: 6f);

        Assert.Equal((10f, false), (enemy.LostHp, everShown));
    }

    [Fact]
    public void A_hit_that_names_an_attacker_without_tuning_hurts_and_is_remembered()
    {
        using TestGame game = Proving.Start();
        // The attacker is a bare object with a UnitBehaviour and nothing else, so no config can be
        // read from it.
        UnitBehaviour attacker = game.Scenes.Spawn(new SceneObject("Bare")).Add(new UnitBehaviour(UnitType.Enemy));

        game.Player.UnitBehaviour.MakeDamage(10f, new BulletData { UnitBehaviour = attacker, Direction = Vector2.UnitX });
        game.Host.RunFrame();

        Assert.Equal((10f, attacker), (game.Player.LostHp, game.Player.UnitBehaviour.WhoDamagedMe));
    }

    [Fact]
    public void A_grudge_lasts_its_time_or_until_the_attacker_dies()
    {
        using TestGame game = Proving.Start(tune: tuning => tuning.RobotSuit.WhoLastDamageCooldown = 3f);
        (PlayerBehaviour first, PlayerBehaviour second) =
            (game.AddTarget(Proving.OnFloor(30f)), game.AddTarget(Proving.OnFloor(35f)));
        // Lets the time pass first and then lands the hit, so the seconds given are the gap since
        // the previous hit.
        UnitBehaviour? GrudgeAfter(float seconds, PlayerBehaviour attacker)
        {
            game.Host.RunSeconds(seconds);
            game.Robot.Hurt(1f, attacker);
            return game.Robot.UnitBehaviour.WhoDamagedMe;
        }

        Assert.Same(first.UnitBehaviour, GrudgeAfter(0f, first));
        // At 2 s the grudge of 3 s still holds, and the second attacker is ignored.
        Assert.Same(first.UnitBehaviour, GrudgeAfter(2f, second));
        // At 3.5 s the grudge has run out. The ignored hit at 2 s did not prolong it, or it would
        // have lasted until 5 s.
        Assert.Same(second.UnitBehaviour, GrudgeAfter(1.5f, second));
        second.Kill();
        // No time has passed since the last hit, so only the attacker's death can have freed the
        // robot to blame another.
        Assert.Same(first.UnitBehaviour, GrudgeAfter(0f, first));
    }
}
