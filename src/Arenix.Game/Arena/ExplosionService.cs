/*
 * Plays short-lived effects from pools. Construct ties each ExplosionType to its injected pool,
 * and StartEffect starts a routine that borrows an item, places it, waits and gives it back. Large
 * blasts are also announced on the EventBus, so that listeners can react without knowing this
 * service.
 */
using Arenix.Engine.Graphics;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Arena;

/// <summary>Shows a pooled effect of some kind at a position, and takes it back when its time is up.</summary>
public sealed class ExplosionService : Component
{
    /// <summary>
    /// Empty until Construct has run, so no effect can be started before injection.
    /// </summary>
    private Dictionary<ExplosionType, GameObjectPool> _pools = [];

    [Inject]
    public void Construct(
        [Id(BattleIds.GrenadeExplosionPool)] GameObjectPool grenade,
        [Id(BattleIds.BossExplosionPool)] GameObjectPool boss,
        [Id(BattleIds.PlayerExplosionPool)] GameObjectPool player,
        [Id(BattleIds.ExplosionPool)] GameObjectPool explosion,
        [Id(BattleIds.ExplosionSimplePool)] GameObjectPool simple,
        [Id(BattleIds.ExplosionFirePool)] GameObjectPool fire,
        [Id(BattleIds.LightingPool)] GameObjectPool lighting,
        [Id(BattleIds.LaserPool)] GameObjectPool laser,
        [Id(BattleIds.HomingRocketEffectPool)] GameObjectPool homingRocket,
        [Id(BattleIds.RicochetProjectileEffectPool)] GameObjectPool ricochet) => _pools = new()
        {
            [ExplosionType.GrenadeExplosion] = grenade,
            [ExplosionType.ExplosionBoss] = boss,
            [ExplosionType.PlayerExplosion] = player,
            [ExplosionType.Explosion] = explosion,
            [ExplosionType.ExplosionSimple] = simple,
            [ExplosionType.ExplosionFire] = fire,
            [ExplosionType.Lighting] = lighting,
            [ExplosionType.Laser] = laser,
            [ExplosionType.HomingRocket] = homingRocket,
            [ExplosionType.RicochetProjectileExplosion] = ricochet,
        };

    /// <summary>Starts an effect. With a duration of 0 it lasts as long as its particle system.</summary>
    public void StartEffect(ExplosionType type, Vector2 position, float duration, Action? callback = null) =>
        StartRoutine(RunEffect(type, position, duration, callback));

    /// <summary>
    /// Decides which kinds send an ExplosionEvent; PlayerExplosion is not one of them.
    /// </summary>
    private static bool IsLarge(ExplosionType type) =>
        type is ExplosionType.Explosion or ExplosionType.ExplosionBoss or ExplosionType.GrenadeExplosion;

    private IEnumerable<Wait> RunEffect(ExplosionType explosionType, Vector2 position, float duration, Action? callback)
    {
        // A kind without a pool throws instead of being skipped, so every new ExplosionType needs
        // an entry in Construct.
        GameObjectPool pool = _pools.GetValueOrDefault(explosionType) ?? throw Unexpected.Value(explosionType);
        SceneObject effect = pool.GetItem();
        effect.Transform.Position = position;
        float seconds = duration > 0f ? duration : effect.Get<ParticleSystem>().Duration;
        if (IsLarge(explosionType))
        {
            // Sent before the wait, as the blast begins, and with the resolved time: for a
            // duration of 0 and a particle system of 2 seconds, listeners get 2.
            EventBus.singleton.Send(new ExplosionEvent { position = position, duration = seconds });
        }

        yield return Wait.Seconds(seconds);
        // Runs while the effect is still on loan. It must not throw, or the item would not get
        // back to its pool.
        callback?.Invoke();
        pool.ReturnItem(effect);
    }
}
