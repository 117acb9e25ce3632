/*
 * Adds a pool for each id in a fixed list. Array.ForEach hands the id to the lambda as a
 * parameter, so each factory keeps its own and names the objects it makes after it.
 */
using Arenix.Game.Arena;

namespace Arenix.Content.Battle.Effects;

/// <summary>The pools of what flashes up and is gone.</summary>
public static class EffectPools
{
    public static void AddEffects(this BattlePools pools)
    {
        string[] ids =
        [
            BattleIds.GrenadePool, BattleIds.TextPool, BattleIds.ExplosionPool, BattleIds.GrenadeExplosionPool, BattleIds.BossExplosionPool,
            BattleIds.PlayerExplosionPool, BattleIds.LightingPool, BattleIds.LaserPool, BattleIds.ExplosionFirePool,
            BattleIds.ExplosionSimplePool, BattleIds.HomingRocketEffectPool, BattleIds.RicochetProjectileEffectPool,
        ];
        Array.ForEach(ids, id => pools.Add(id, () => new SceneObject(id)));
    }
}
