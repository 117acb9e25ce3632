/*
 * Tells apart injected objects that share a type. ExplosionService, for example, takes ten
 * GameObjectPool parameters, and the id on each says which pool is meant. The ids are constants
 * because attribute arguments must be known at compile time.
 */
namespace Arenix.Game.Arena;

/// <summary>The injection ids of the battle scene.</summary>
public static class BattleIds
{
    public const string PlayerDamageEffect = "PlayerDamageEffect";
    public const string WorldCanvasTransform = "WorldCanvasTransform";

    public const string GrenadePool = "GrenadePool";
    public const string BonusPool = "BonusPool";
    public const string CoinPool = "CoinPool";
    public const string EnemyPool = "EnemyPool";
    public const string ExplosiveEnemyPool = "ExplosiveEnemyPool";
    public const string BigBombEnemyPool = "BigBombEnemyPool";
    public const string ShootingEnemyPool = "ShootingEnemyPool";
    public const string ShootingEnemyBossPool = "ShootingEnemyBossPool";
    public const string MultipleEnemyPool = "MultipleEnemyPool";
    /// <summary>
    /// A pool for a new kind of effect also needs an ExplosionType value and an entry in
    /// ExplosionService.Construct.
    /// </summary>
    public const string ExplosionPool = "ExplosionPool";
    public const string GrenadeExplosionPool = "GrenadeExplosionPool";
    public const string BossExplosionPool = "BossExplosionPool";
    public const string PlayerExplosionPool = "PlayerExplosionPool";
    public const string LightingPool = "LightingPool";
    public const string LaserPool = "LaserPool";
    public const string ExplosionFirePool = "ExplosionFirePool";
    public const string ExplosionSimplePool = "ExplosionSimplePool";
    public const string TextPool = "TextPool";
    public const string RocketPool = "RocketPool";
    public const string HomingRocketPool = "HomingRocketPool";
    /// <summary>
    /// Holds the effect that ExplosionService shows for ExplosionType.HomingRocket;
    /// HomingRocketPool is a separate id.
    /// </summary>
    public const string HomingRocketEffectPool = "HomingRocketEffectPool";
    public const string RicochetProjectileEffectPool = "RicochetProjectileEffectPool";
    public const string BlackHolePool = "BlackHolePool";
}
