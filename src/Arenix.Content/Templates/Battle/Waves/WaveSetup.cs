/*
 * Puts the wave spawner into the arena and registers a pool for each kind of enemy. The pools get
 * factories from WaveEnemies, each tied to its own part of the waves config. The bullet pool has
 * to be made before the shooting enemy and the boss are registered, since their factories capture
 * it.
 */
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Graphics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Shell;

namespace Arenix.Content.Templates.Battle.Waves;

/// <summary>The wave spawner and its pools.</summary>
public static class WaveSetup
{
    // Room for the boss between the ceiling and the point that waves drop from.
    private const float DropBelowCeiling = 3.5f;

    /// <summary>
    /// Matches EnemyLayers entry by entry, so both lists must keep the same length and order. The
    /// first layer is untinted, and those after it get darker and bluer.
    /// </summary>
    private static readonly Color[] DepthTints = [Color.White, new(0.66f, 0.7f, 0.88f), new(0.45f, 0.5f, 0.72f)];

    public static void AddWaves(this SceneBuilder scene, WavesConfig waves, ArenaLayout arena, BattlePools pools)
    {
        Rect inside = ArenaLayout.Inside;
        SceneObject root = scene.Add("Waves", new Vector2(inside.Center.X, inside.Max.Y - DropBelowCeiling));
        // Heights count up from the lower edge: in an arena 20 units high, enemies spawn between 3
        // and 15 units above it.
        root.Add(new EnemiesSpawner(waves.Patterns, arena.LeftBorder, arena.RightBorder, waves.SpawnEnemies)
        {
            MinSpawnHeight = inside.Min.Y + (inside.Height * 0.15f),
            MaxSpawnHeight = inside.Min.Y + (inside.Height * 0.75f),
            ImpulseForce = 9f,
            EnemyLayers = [BattleLayers.EnemyLayer1, BattleLayers.EnemyLayer2, BattleLayers.EnemyLayer3],
            EnemyColors = DepthTints,
        });
        root.Add(new NewEnemyAnnouncer());

        // One pool serves all the guns, since most of their bearers die before their second shot.
        GameObjectPool bullets = root.AddChild("Bullets").Add(new GameObjectPool(WaveGuns.Bullet, capacity: 16, maxSize: 128));
        // The lambdas read the tuning when they run, not when they are registered.
        pools.Add(BattleIds.EnemyPool, () => WaveEnemies.Plain(waves.Plain));
        pools.Add(BattleIds.ExplosiveEnemyPool, () => WaveEnemies.Explosive(waves.Explosive));
        pools.Add(BattleIds.BigBombEnemyPool, () => WaveEnemies.BigBomb(waves.BigBomb));
        pools.Add(BattleIds.ShootingEnemyPool, () => WaveEnemies.Shooting(waves.Shooting, bullets));
        pools.Add(BattleIds.ShootingEnemyBossPool, () => WaveEnemies.Boss(waves.Boss, bullets));
        pools.Add(BattleIds.MultipleEnemyPool, () => WaveEnemies.Splitting(waves.Splitting));
    }
}
