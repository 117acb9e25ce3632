/*
 * Gives each upgradable value a property whose getter adds a private delta to the tuned field and
 * whose setter stores the new total minus that field. The tuned fields are declared in
 * GameData.Weapons.cs and GameData.Player.cs and are never written here, so an upgrade leaves the
 * tuning intact. Deltas start at zero, build up as callers raise the properties, and last until
 * ResetAllDeltas clears them, so that call has to come before a battle's first upgrade. Everyone
 * who holds the same GameData object sees the same deltas.
 */
namespace Arenix.Game.Data;

// The values that level-ups raise during a battle. A setter keeps only the difference from the tuned base.
public sealed partial class GameData
{
    private float _homingRocketDamageDelta;
    /// <summary>
    /// Deltas of counts are int, so their sums are exact. A float total can come back with a tiny
    /// rounding difference, so don't compare it for equality with the value that was set.
    /// </summary>
    private int _homingRocketsPerVolleyDelta;
    private float _ricochetDamageDelta;
    private float _ricochetRateDelta;
    private int _ricochetMaxNumberDelta;
    private float _rocketFireRateDelta;
    private float _blackHoleDamageDelta;
    private float _bonusExponentialFactorDelta;
    private float _bonusAttractionDistanceDelta;
    private float _laserDamageDelta;
    private float _orbitalWeaponSpeedDelta;
    private float _orbitalWeaponDamageDelta;
    private float _explosiveWeaponDamageDelta;
    private float _chainLightningWeaponDamageDelta;
    private int _chainLightningWeaponMaxHitsDelta;

    public float HomingRocketDamage
    {
        get => _homingRocketDamage + _homingRocketDamageDelta;
        // Expects the new total, not the gain. With a base of 10, adding 5 through += reads 10,
        // passes 15 and keeps 5; doing so again reads 15, passes 20 and keeps 10. Passing a bare 5
        // would keep -5 and lower the damage to 5.
        set => _homingRocketDamageDelta = value - _homingRocketDamage;
    }

    public int HomingRocketsPerVolley
    {
        get => _homingRocketsPerVolley + _homingRocketsPerVolleyDelta;
        set => _homingRocketsPerVolleyDelta = value - _homingRocketsPerVolley;
    }

    public float RicochetDamage
    {
        get => _ricochetDamage + _ricochetDamageDelta;
        set => _ricochetDamageDelta = value - _ricochetDamage;
    }

    public float RicochetRate
    {
        get => _ricochetRate + _ricochetRateDelta;
        set => _ricochetRateDelta = value - _ricochetRate;
    }

    public int RicochetMaxNumber
    {
        get => _ricochetMaxNumber + _ricochetMaxNumberDelta;
        // The total is kept as given, without a clamp: the DesignerRange stands on the base field
        // alone, so the caller decides how far an upgrade may go.
        set => _ricochetMaxNumberDelta = value - _ricochetMaxNumber;
    }

    public float RocketFireRate
    {
        get => _rocketFireRate + _rocketFireRateDelta;
        set => _rocketFireRateDelta = value - _rocketFireRate;
    }

    public float BlackHoleDamage
    {
        get => _blackHoleDamage + _blackHoleDamageDelta;
        set => _blackHoleDamageDelta = value - _blackHoleDamage;
    }

    public float BonusExponentialFactor
    {
        get => _bonusExponentialFactor + _bonusExponentialFactorDelta;
        set => _bonusExponentialFactorDelta = value - _bonusExponentialFactor;
    }

    public float BonusAttractionDistance
    {
        get => _bonusAttractionDistance + _bonusAttractionDistanceDelta;
        set => _bonusAttractionDistanceDelta = value - _bonusAttractionDistance;
    }

    public float LaserDamage
    {
        get => _laserDamage + _laserDamageDelta;
        set => _laserDamageDelta = value - _laserDamage;
    }

    public float OrbitalWeaponSpeed
    {
        get => _orbitalWeaponSpeed + _orbitalWeaponSpeedDelta;
        set => _orbitalWeaponSpeedDelta = value - _orbitalWeaponSpeed;
    }

    public float OrbitalWeaponDamage
    {
        get => _orbitalWeaponDamage + _orbitalWeaponDamageDelta;
        set => _orbitalWeaponDamageDelta = value - _orbitalWeaponDamage;
    }

    public float ExplosiveWeaponDamage
    {
        get => _explosiveWeaponDamage + _explosiveWeaponDamageDelta;
        set => _explosiveWeaponDamageDelta = value - _explosiveWeaponDamage;
    }

    public float ChainLightningWeaponDamage
    {
        get => _chainLightningWeaponDamage + _chainLightningWeaponDamageDelta;
        set => _chainLightningWeaponDamageDelta = value - _chainLightningWeaponDamage;
    }

    public int ChainLightningWeaponMaxHits
    {
        get => _chainLightningWeaponMaxHits + _chainLightningWeaponMaxHitsDelta;
        set => _chainLightningWeaponMaxHitsDelta = value - _chainLightningWeaponMaxHits;
    }

    /// <summary>Takes back every upgrade, so that a battle starts from the tuned values.</summary>
    public void ResetAllDeltas()
    {
        // Every delta field needs its line here, or its gain would carry over into the next
        // battle. Zero brings back the exact base, and the order of the lines doesn't matter.
        _homingRocketDamageDelta = 0;
        _homingRocketsPerVolleyDelta = 0;
        _ricochetDamageDelta = 0;
        _ricochetRateDelta = 0;
        _ricochetMaxNumberDelta = 0;
        _rocketFireRateDelta = 0;
        _blackHoleDamageDelta = 0;
        _bonusExponentialFactorDelta = 0;
        _bonusAttractionDistanceDelta = 0;
        _laserDamageDelta = 0;
        _orbitalWeaponSpeedDelta = 0;
        _orbitalWeaponDamageDelta = 0;
        _explosiveWeaponDamageDelta = 0;
        _chainLightningWeaponDamageDelta = 0;
        _chainLightningWeaponMaxHitsDelta = 0;
    }
}
