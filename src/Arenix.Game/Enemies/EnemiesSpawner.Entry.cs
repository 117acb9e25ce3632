using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Tools;
using Arenix.Game.Units;

namespace Arenix.Game.Enemies;

// How one enemy enters the arena.
public sealed partial class EnemiesSpawner
{
    /// <summary>The lowest world height at which an enemy enters at a border.</summary>
    public float MinSpawnHeight { get; init; } = -4f;

    public float MaxSpawnHeight { get; init; } = 4f;

    /// <summary>The impulse, both inward and upward, with which an enemy enters at a border.</summary>
    public float ImpulseForce { get; init; } = 5f;

    /// <summary>The physics layers of the three depths, nearest first.</summary>
    public string[] EnemyLayers { get; init; } = ["EnemyLayer1", "EnemyLayer2", "EnemyLayer3"];

    /// <summary>A tint for each of the <see cref="EnemyLayers"/>.</summary>
    public required Color[] EnemyColors { get; init; }

    /// <summary>Spawns one enemy, or none if the depth drawn for it is full.</summary>
    /// <param name="position">Where it enters in <see cref="SpawnMode.Position"/>.</param>
    /// <param name="spawnMode">Whether it enters there, or at a border.</param>
    /// <param name="isSimpleEnemy">Whether the draw may only give a plain enemy.</param>
    /// <param name="enemyType">A forced kind. None, a plain enemy and a boss all leave it to the draw.</param>
    public SceneObject? SpawnEnemy(Vector2 position, SpawnMode spawnMode, bool isSimpleEnemy, EnemyType enemyType)
    {
        int layerIndex = Random.Index(EnemyLayers.Length);
        if (IsFull(layerIndex))
        {
            return null;
        }

        EnemyType kind = _kinds.Pick(isSimpleEnemy, enemyType, Time.SinceSceneLoad);
        GameObjectPool pool = _pools[kind];
        SceneObject enemy = pool.GetItem();
        Place(enemy, position, spawnMode);
        enemy.Get<UnitBehaviour>().SetHp(HitPointsOf(kind));
        enemy.Get<IPoolable>().SetPool(pool);
        if (kind is EnemyType.Simple or EnemyType.Multiple)
        {
            Paint(enemy, layerIndex);
        }

        Enlist(enemy, layerIndex);
        return enemy;
    }

    private float HitPointsOf(EnemyType kind) => kind switch
    {
        EnemyType.Simple => _gameData.EnemiesData.Hp,
        EnemyType.Explosive => _gameData.ExplosiveEnemiesData.Hp,
        EnemyType.BigBomb => _gameData.BigBombEnemiesData.Hp,
        EnemyType.Shooting => _gameData.ShootingEnemiesData.Hp,
        EnemyType.Boss => _gameData.BossData.BossHp,
        EnemyType.Multiple => _gameData.MultipleEnemyHp,
        _ => throw Unexpected.Value(kind),
    };

    private void Place(SceneObject enemy, Vector2 position, SpawnMode spawnMode)
    {
        RigidBody body = enemy.Get<RigidBody>();
        if (spawnMode == SpawnMode.Position)
        {
            enemy.Transform.Position = position;
            body.AddForce(Random.Between(0, 1) == 1 ? -Vector2.UnitX : Vector2.UnitX);
            return;
        }

        bool isLeft = spawnMode == SpawnMode.Left;
        enemy.Transform.Position = new Vector2(isLeft ? LeftEdge : RightEdge, Random.Range(MinSpawnHeight, MaxSpawnHeight));
        body.AddImpulse(new Vector2(isLeft ? ImpulseForce : -ImpulseForce, ImpulseForce));
    }

    private void Paint(SceneObject enemy, int layerIndex)
    {
        enemy.Get<OrderByZPosition>().LayerIndex = layerIndex;
        enemy.Get<HighlightBehaviour>().LayerIndex = layerIndex;
        enemy.Layer = Physics.Layers[EnemyLayers[layerIndex]];

        // The hidden bite pose is painted too; the highlight, which is a light, is not.
        foreach (SpriteRenderer sprite in enemy.FindAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (!sprite.IsGlow)
            {
                sprite.Color = EnemyColors[layerIndex];
            }
        }
    }
}
