/*
 * Turns weapon skill events into higher values in the shared game data. OnCreate ties each event
 * type to a weapon and to the Upgrade overload for that event. When one arrives, the wrapper made
 * by Hear raises the values and then has the carrier switch the weapon on. The listeners last
 * until the component is destroyed.
 */
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Weapons;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>Carries out the seven weapon skills: each raises its weapon's values for this battle, and switches it on.</summary>
public sealed class WeaponUpgrades(WeaponCarrier carrier) : Component
{
    /// <summary>
    /// The two floors limit values that shrink with each level, where lower is better. A value
    /// tuned below its floor is left as it is.
    /// </summary>
    private const float LeastRicochetInterval = 0.4f;
    private const float LeastBlackHoleInterval = 1.5f;

    private readonly WeaponCarrier _carrier = carrier;
    private readonly EventListenerGroup _listeners = new(EventBus.singleton);

    private GameData _gameData = null!;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnCreate()
    {
        Hear<LaserEffectEvent>(WeaponType.Laser, Upgrade);
        Hear<RicochetWeaponEffectEvent>(WeaponType.Ricochet, Upgrade);
        Hear<BallShieldEffectEvent>(WeaponType.Orbital, Upgrade);
        Hear<ShockwaveEffectEvent>(WeaponType.Explosive, Upgrade);
        Hear<ChainLightingEffectEvent>(WeaponType.ChainLightning, Upgrade);
        Hear<BlackHoleEffectEvent>(WeaponType.BlackHole, Upgrade);
        Hear<HomingRocketEffectEvent>(WeaponType.HomingRocket, Upgrade);
    }

    protected override void OnDestroy() => _listeners.Dispose();

    /// <summary>
    /// The type argument picks the Upgrade overload, so a new weapon needs an event, an overload
    /// and a call in OnCreate.
    /// </summary>
    private void Hear<T>(WeaponType weapon, Action<T> upgrade)
        where T : IEvent => _listeners.Add<T>(effect =>
        {
            // Raised first, so that the weapon is switched on with its new values. SwitchOn runs
            // at each further level too, not just the first.
            upgrade(effect);
            _carrier.SwitchOn(weapon);
        });

    private void Upgrade(LaserEffectEvent effect) => _gameData.LaserDamage += effect.laserDamageIncrease;

    private void Upgrade(RicochetWeaponEffectEvent effect)
    {
        _gameData.RicochetDamage += effect.ricochetWeaponDamageIncrease;
        // The rate is an interval, so lowering it speeds the weapon up: 0.5 lowered by 0.2 stops
        // at 0.4, not 0.3.
        _gameData.RicochetRate = _gameData.RicochetRate.LoweredBy(effect.ricochetWeaponRateDecrease, LeastRicochetInterval);
        _gameData.RicochetMaxNumber += effect.ricochetWeaponMaxNumberIncrease;
    }

    private void Upgrade(BallShieldEffectEvent effect)
    {
        _gameData.OrbitalWeaponSpeed += effect.orbitSpeedIncrease;
        _gameData.OrbitalWeaponDamage += effect.ballDamageIncrease;
    }

    private void Upgrade(ShockwaveEffectEvent effect) => _gameData.ExplosiveWeaponDamage += effect.damageIncrease;

    private void Upgrade(ChainLightingEffectEvent effect)
    {
        _gameData.ChainLightningWeaponDamage += effect.damageIncrease;
        _gameData.ChainLightningWeaponMaxHits += effect.maxHitsIncrease;
    }

    private void Upgrade(BlackHoleEffectEvent effect)
    {
        // The effect's fields are amounts to add or subtract, although they are named like the
        // values themselves. RocketFireRate is the black hole's interval here; the homing rocket's
        // upgrade does not touch it.
        _gameData.BlackHoleDamage += effect.blackHoleDamage;
        _gameData.RocketFireRate = _gameData.RocketFireRate.LoweredBy(effect.rocketFireRate, LeastBlackHoleInterval);
    }

    private void Upgrade(HomingRocketEffectEvent effect)
    {
        _gameData.HomingRocketDamage += effect.homingRocketDamage;
        _gameData.HomingRocketsPerVolley += effect.homingRocketsPerVolley;
    }
}
