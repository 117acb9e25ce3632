/*
 * Selects the pool from which ExplosionService takes an effect.
 */
namespace Arenix.Game.Arena;

public enum ExplosionType
{
    Explosion,
    ExplosionSimple,
    ExplosionFire,
    Lighting,
    Laser,
    HomingRocket,
    RicochetProjectileExplosion,
    PlayerExplosion,
    ExplosionBoss,
    GrenadeExplosion,
}
