/*
 * Checks how each kind of enemy behaves in a running battle: blasts, bullet rings, shots, boss
 * pushes, splitting, and what saws and shields do to them. Each test tunes a WaveBattle, places
 * enemies with Hover at offsets from the player, lets the game run and then reads damage,
 * velocities or the spawner's count. Times and distances are picked to fit the tuned speeds, radii
 * and cooldowns, so they have to change together.
 */
using Arenix.Content;
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Shell;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.LevelUp;
using Arenix.Game.Tests.Units;
using Arenix.Game.Units;
using Arenix.Game.Weapons;
using static Arenix.Game.Shell.ApplicationStateManager;
using static Arenix.Game.Tests.Enemies.WaveBattle;

namespace Arenix.Game.Tests.Enemies;

public sealed class EnemyKindTests
{
    /// <summary>
    /// The tiny spawn time brings the boss on right at the start. The cooldown of one second is
    /// what the rhythm test below counts on.
    /// </summary>
    private static void BossAtOnce(GameTuning tuning) => tuning.GameData.Set(nameof(GameData.BossData), new BossData
    {
        BossHp = 1000,
        GenerateBossOnSecond = [1e-4f],
        BossEnemyCooldown = 1f,
        BossEnemyPushRadius = 4f,
        BossEnemyPushForce = 120_000f,
    });

    [Fact]
    public void A_crowd_of_every_kind_keeps_hopping_inside_the_arena()
    {
        using var battle = new WaveBattle(tuning =>
        {
            SetChances(tuning.GameData, 0.2f, 0.2f, 0.1f, 0.2f);
            BossAtOnce(tuning);
        });
        // The battle has to last for the whole crowd, so the player gets more health than it can
        // take away.
        battle.Player.SetHp(1e6f);
        for (int i = 0; i < 150; i++)
        {
            // Spawn points run from -37 to 37.5 in steps of a half, and the modes take turns. The
            // three frames after each spawn spread the crowd out in time.
            battle.Spawner.SpawnEnemy(new Vector2((i / 2f) - 37f, 24f), (EnemiesSpawner.SpawnMode)(i % 3), false, EnemyType.None);
            battle.Game.Host.RunFrames(3);
        }

        // The crowd gets 30 seconds to spread out before sampling; the 40 samples then cover 10
        // seconds.
        battle.Run(30f);
        List<(SceneObject Enemy, Vector2 Position)> samples = [];
        for (int i = 0; i < 40; i++)
        {
            battle.Run(0.25f);
            samples.AddRange(battle.Enemies.Select(enemy => (enemy, enemy.Transform.Position)));
        }

        Assert.All(samples, sample => Assert.True(ArenaLayout.Inside.Contains(sample.Position)));
        // Only enemies present in all 40 samples are judged, since one that spawned late or died
        // early may not have had time to move. Each must get more than 3 away from its first point
        // at some moment.
        Assert.All(
            samples.GroupBy(sample => sample.Enemy, sample => sample.Position)
                .Where(path => path.Key.Exists() && path.Count() == 40),
            path => Assert.True(
                path.Max(point => Vector2.Distance(point, path.First())) > 3f, $"{path.Key} stays at {path.First()}"));
        int inUpperHalf = samples.Count(sample => sample.Position.Y > ArenaLayout.Inside.Center.Y);
        // Neither half of the arena may hold over nine tenths of the samples, which would mean
        // that the crowd gathers at the top or at the bottom. The cast avoids an integer division.
        Assert.InRange(inUpperHalf / (float)samples.Count, 0.1f, 0.9f);
    }

    [Theory]
    [InlineData(EnemyType.Explosive, 11f)]
    [InlineData(EnemyType.BigBomb, 13f)]
    public void A_blasting_kind_goes_off_once_on_touching_a_unit_and_leaves_the_count(EnemyType kind, float damage)
    {
        // The two kinds get different damage, 11 and 13, so a blast that used the other kind's
        // data would fail.
        using var battle = new WaveBattle(tuning =>
        {
            GameData data = tuning.GameData;
            data.Set(nameof(data.EnemiesData), data.EnemiesData with { Hp = 100 });
            data.Set(
                nameof(data.ExplosiveEnemiesData),
                new ExplosiveEnemiesData { ExplosionDamage = 11, DestroyRadius = 4, ExplosionRadius = 5, ExplosionForce = 900 });
            data.Set(
                nameof(data.BigBombEnemiesData),
                new BigBombEnemiesData { ExplosionDamage = 13, DestroyRadius = 4, ExplosionRadius = 5, ExplosionForce = 900 });
        });
        // The neighbour is close to the bomb's path and within the blast radius of 5, while the
        // stranger, 14 to the left, is out of it. The bomb flies left at the player.
        SceneObject neighbour = battle.Hover(EnemyType.None, 3f, 3f);
        SceneObject stranger = battle.Hover(EnemyType.None, -14f, 3f);
        SceneObject bomb = battle.Hover(kind, 6f, 0f);
        bomb.Get<RigidBody>().Velocity = new Vector2(-20f, 0f);

        battle.Game.RunUntil(() => !bomb.Exists(), withinSeconds: 1f);
        battle.Game.Host.RunFrames(3);
        Assert.True(neighbour.Get<RigidBody>().Velocity.Y > 5f);
        // The extra half second gives a second blast time to happen; it would double the damage
        // compared below.
        battle.Run(0.5f);

        Assert.Equal(
            (damage, 100f - damage, 100f),
            (battle.PlayerDamage, neighbour.Get<UnitBehaviour>().Hp, stranger.Get<UnitBehaviour>().Hp));
        // The bomb must leave both the count and the list, which leaves the neighbour and the
        // stranger.
        Assert.Equal((2, 2), (battle.Spawner.Counter, battle.Listed));
    }

    [Theory]
    [InlineData(30f, 12, 7f)]
    [InlineData(100f, 3, 7f)]
    [InlineData(400f, 0, 0f)]
    [InlineData(0f, 0, 0f)]
    public void The_big_bomb_fires_a_ring_that_starts_to_the_right(float shootDegree, int bullets, float damage)
    {
        // The number of bullets is the whole part of 360 / angle: 12 for 30 degrees, 3 for 100 (at
        // 0, 100 and 200) and none for 400. An angle of zero must give none either.
        using var battle = new WaveBattle(tuning => tuning.GameData.Set(
            nameof(GameData.BigBombEnemiesData),
            new BigBombEnemiesData { ShootDegree = shootDegree, BulletDamage = 7f, BulletSpeed = 15f, BulletMaxDistance = 20f }));

        // From 9 to the left, the first bullet flies straight at the player, so a total damage of
        // 7 means that exactly one hit.
        battle.Hover(EnemyType.BigBomb, -9f, 0f).Get<BigBombEnemyBehaviour>().Explode();

        Assert.Equal(
            Enumerable.Range(0, bullets).Select(i => Vector2.FromAngle(i * shootDegree)),
            battle.Game.Scenes.FindAll<BulletBehaviour>().Select(bullet => bullet.GetDirection()));
        // A bullet covers its 20 units in about 1.3 seconds, so after 3 seconds none may be left,
        // not even an inactive one.
        battle.Run(3f);
        Assert.Equal(damage, battle.PlayerDamage);
        Assert.Empty(battle.Game.Scenes.FindAll<BulletBehaviour>(includeInactive: true));
    }

    [Theory]
    [InlineData(-9f, 2f, true)]
    [InlineData(9f, 2f, true)]
    [InlineData(0f, 13f, false)]
    [InlineData(40f, 2f, false)]
    public void The_shooting_kind_fires_at_a_player_in_sight_and_in_reach(float x, float y, bool fires)
    {
        // The last two cases fail for different reasons: at (0, 13) a deck blocks the line to the
        // player, and at (40, 2) the player is too far away.
        using var battle = new WaveBattle();
        battle.Hover(EnemyType.Shooting, x, y);

        Assert.Equal(fires, battle.Game.Host.RunUntil(battle.Game.Has<BulletBehaviour>, withinSeconds: 1f));
        Assert.Equal(fires, battle.Game.Host.RunUntil(() => battle.PlayerDamage > 0f, withinSeconds: 2f));
    }

    [Theory]
    [InlineData(EnemyType.None)]
    [InlineData(EnemyType.Shooting)]
    public void A_saw_cuts_the_kinds_with_a_depth_and_those_without(EnemyType kind)
    {
        using var battle = new WaveBattle();
        UnitBehaviour enemy = battle.Hover(kind, 10f, 0f).Get<UnitBehaviour>();
        // With this much health the enemy outlives the saw, so its health can still be read at the
        // end.
        enemy.SetHp(1e6f);
        battle.Game.RunAiming(new Vector2(10f, 0f), seconds: 1f);

        battle.Game.Arm(WeaponType.Ricochet);
        battle.Run(1f);

        Assert.True(enemy.Hp < enemy.MaxHp);
    }

    [Fact]
    public void The_boss_pushes_the_player_away_in_its_rhythm()
    {
        using var battle = new WaveBattle(BossAtOnce);
        battle.Run(0.5f);
        SceneObject boss = battle.Hover(EnemyType.None, -6f, 1f);
        // Without its aiming the boss doesn't move by itself, so the distance set in the loop
        // decides whether a push lands.
        boss.Get<AimingBehaviour>().Enabled = false;

        List<bool> wasPushed = [];
        for (int i = 0; i < 3; i++)
        {
            float x = battle.Player.Transform.Position.X;
            // A push moves the player, so the boss is put back 6 to the left each time. With a
            // cooldown of 1 second, the windows 0 to 0.45, 0.45 to 0.9 and 0.9 to 1.35 see a push,
            // none, and a push.
            boss.Transform.Position = boss.Transform.Position with { X = x - 6f };
            battle.Run(0.45f);
            wasPushed.Add(battle.Player.Transform.Position.X > x + 1f);
        }

        Assert.Equal([true, false, true], wasPushed);
    }

    [Fact]
    public void A_splitting_enemy_scatters_plain_ones_but_not_when_the_scene_is_left()
    {
        using var battle = new WaveBattle(tuning =>
        {
            // With every chance at 1 the children would come out special if they were drawn by
            // chance; they must be simple all the same.
            SetChances(tuning.GameData, 1f, 1f, 1f, 1f);
            tuning.GameData.Set(nameof(GameData.NumberOfSmallEnemies), 3);
        });
        SceneObject splitting = battle.Hover(EnemyType.Multiple, 12f, 5f);
        battle.Run(0.1f);

        Kill(splitting);
        battle.Game.Host.RunFrames(2);

        Assert.Equal([EnemyType.Simple, EnemyType.Simple, EnemyType.Simple], battle.Enemies.Select(KindOf));
        Assert.All(battle.Enemies, child => Assert.True(child.Get<RigidBody>().Velocity.Length() > 1f));
        Assert.Equal(3, battle.Spawner.Counter);

        // Leaving the scene removes this enemy and the three children without a kill. If that
        // counted as a death, new children would keep the count above zero.
        battle.Spawn(EnemyType.Multiple);
        SceneNavigation.ReturnToMetaGame();
        battle.Game.RunUntilIn(SceneName.MetaGame);
        Assert.Equal(0, battle.Spawner.Counter);
    }

    [Theory]
    [InlineData(EnemyType.None)]
    [InlineData(EnemyType.Explosive)]
    public void A_shield_turns_an_enemy_back_and_wears(EnemyType kind)
    {
        using var battle = new WaveBattle();
        ShieldView shield = battle.Player.SceneObject.GetInChildren<ShieldView>();
        shield.Enabled = true;
        // The shield gets time to come up fully, so that the health read next is a steady value to
        // compare with.
        battle.Run(3f);
        float fullHp = shield.Hp;
        Transform arc = battle.Player.SceneObject.GetInChildren<ShieldCollider>().Transform;
        // Hover takes an offset from the player, so the player's position is subtracted from the
        // point 3 in front of the arc.
        Vector2 start = arc.Position + (3f * arc.Right) - battle.Player.Transform.Position;
        RigidBody enemy = battle.Hover(kind, start.X, start.Y).Get<RigidBody>();

        enemy.Velocity = -8f * arc.Right;
        // At 8 per second the enemy crosses the gap of 3 in under 0.4 seconds, which leaves time
        // for it to bounce. The shield must lose health for one touch only, and an explosive enemy
        // must not hurt the player.
        battle.Run(0.5f);

        Assert.True(Vector2.Dot(enemy.Velocity, arc.Right) > 0f);
        Assert.Equal((fullHp - battle.Game.Tuning.GameData.EnemiesData.DamagePerSecond, 0f), (shield.Hp, battle.PlayerDamage));
    }
}
