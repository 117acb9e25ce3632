/*
 * Supplies the starting strength, timing and reach of the weapons that fire beside the player's
 * gun. Values that stay fixed during a battle have their getters at the end of this class body.
 * The thirteen that level-ups can raise have none here, because their public properties in
 * GameData.Upgrades.cs add a delta to the field. Code inside the class that reads such a field
 * directly gets the base without the upgrades.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

// The base values of the seven automatic weapons.
public sealed partial class GameData
{
    // Player orbital weapon
    [Stored, DesignerRange(0, 3600)] private readonly float _orbitalWeaponSpeed = 600f;
    /// <summary>
    /// Fixed for the battle, while the speed above and the damage below can be upgraded.
    /// </summary>
    [Stored, DesignerRange(0, 20)] private readonly float _orbitalWeaponRadius = 2f;
    [Stored, DesignerRange(0, 1000)] private readonly float _orbitalWeaponDamage = 3f;

    // Player laser weapon
    [Stored, DesignerRange(0, 1000)] private readonly float _laserDamage = 15f;
    /// <summary>
    /// Tuned apart from the cooldown: the default cooldown of 3.5 is twice this 1.75, but changing
    /// one doesn't move the other.
    /// </summary>
    [Stored, DesignerRange(0, 30)] private readonly float _laserDuration = 1.75f;
    /// <summary>
    /// The range starts above zero, as it does for the other weapons' cooldowns and intervals, so
    /// that a tuned weapon always has some wait between uses.
    /// </summary>
    [Stored, DesignerRange(0.1f, 60)] private readonly float _laserCooldown = 3.5f;

    // Player explosive weapon
    [Stored, DesignerRange(0, 50)] private readonly float _explosiveWeaponDamageRadius = 7f;
    /// <summary>
    /// Separate from the damage radius, so the push can reach farther or less far than the harm.
    /// Both default to 7.
    /// </summary>
    [Stored, DesignerRange(0, 50)] private readonly float _explosiveWeaponImpulseRadius = 7f;
    [Stored, DesignerRange(0, 100_000)] private readonly float _explosiveWeaponForce = 1500f;
    [Stored, DesignerRange(0, 1000)] private readonly float _explosiveWeaponDamage = 50f;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _explosiveWeaponInterval = 5f;

    // Player chain lightning weapon
    [Stored, DesignerRange(0, 1000)] private readonly float _chainLightningWeaponDamage = 50f;
    /// <summary>
    /// The range starts at 1, so the tuned weapon can hit at least one target. Raising the total
    /// from 3 to 4 leaves this field at 3 and keeps a delta of 1.
    /// </summary>
    [Stored, DesignerRange(1, 20)] private readonly int _chainLightningWeaponMaxHits = 3;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _chainLightningWeaponCooldown = 1.2f;
    /// <summary>
    /// Unlike the cooldown, this may be 0, which means no pause between chains.
    /// </summary>
    [Stored, DesignerRange(0, 5)] private readonly float _chainLightningWeaponDelayBetweenChains = 0.2f;
    [Stored, DesignerRange(0, 100)] private readonly float _chainLightningWeaponInitialShotDistance = 10f;
    /// <summary>
    /// The first shot and the later jumps have distances of their own: by default a jump covers 5,
    /// half of the first shot's 10.
    /// </summary>
    [Stored, DesignerRange(0, 100)] private readonly float _chainLightningWeaponJumpDistance = 5f;

    // Rocket
    [Stored, DesignerRange(0.1f, 200)] private readonly float _rocketSpeed = 10f;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _rocketFireRate = 2f;
    [Stored, DesignerRange(0, 100)] private readonly float _rocketSafeDistance = 5f;
    [Stored, DesignerRange(0, 200)] private readonly float _rocketMaxDistanceForShooting = 15f;

    // Black hole
    [Stored, DesignerRange(0, 1000)] private readonly float _blackHolePullForce = 5f;
    [Stored, DesignerRange(0, 50)] private readonly float _blackHolePullRadius = 5f;
    [Stored, DesignerRange(0, 1000)] private readonly float _blackHoleDamage = 50f;
    [Stored, DesignerRange(0, 30)] private readonly float _blackHoleDuration = 5f;
    /// <summary>
    /// The duration of 5 holds five of these intervals at 1, but a hundred at the lowest setting of
    /// 0.05, so a small change here can alter the total damage a great deal.
    /// </summary>
    [Stored, DesignerRange(0.05f, 10)] private readonly float _blackHoleDamageInterval = 1f;

    // Homing rocket
    [Stored, DesignerRange(0.1f, 200)] private readonly float _homingRocketSpeed = 10f;
    [Stored, DesignerRange(0, 1000)] private readonly float _homingRocketDamage = 10f;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _homingRocketLaunchInterval = 2f;
    /// <summary>
    /// A whole number of at least 1, read by callers through HomingRocketsPerVolley, which adds the
    /// upgrades.
    /// </summary>
    [Stored, DesignerRange(1, 20)] private readonly int _homingRocketsPerVolley = 5;
    [Stored, DesignerRange(0, 100)] private readonly float _homingRocketDetectionRadius = 10f;

    // Ricochet weapon
    [Stored, DesignerRange(0.1f, 200)] private readonly float _ricochetProjectileSpeed = 10f;
    [Stored, DesignerRange(0, 1000)] private readonly float _ricochetDamage = 10f;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _ricochetRate = 2f;
    /// <summary>
    /// May be 0, unlike the two other upgradable counts, whose ranges start at 1.
    /// </summary>
    [Stored, DesignerRange(0, 20)] private readonly int _ricochetMaxNumber = 5;

    /// <summary>
    /// To make one of these values upgradable, move its property to GameData.Upgrades.cs with a
    /// delta and a line in ResetAllDeltas; the field can stay here.
    /// </summary>
    public float OrbitalWeaponRadius => _orbitalWeaponRadius;
    public float LaserDuration => _laserDuration;
    public float LaserCooldown => _laserCooldown;
    public float ExplosiveWeaponDamageRadius => _explosiveWeaponDamageRadius;
    public float ExplosiveWeaponImpulseRadius => _explosiveWeaponImpulseRadius;
    public float ExplosiveWeaponForce => _explosiveWeaponForce;
    public float ExplosiveWeaponInterval => _explosiveWeaponInterval;
    public float ChainLightningWeaponCooldown => _chainLightningWeaponCooldown;
    public float ChainLightningWeaponDelayBetweenChains => _chainLightningWeaponDelayBetweenChains;
    public float ChainLightningWeaponInitialShotDistance => _chainLightningWeaponInitialShotDistance;
    public float ChainLightningWeaponJumpDistance => _chainLightningWeaponJumpDistance;
    public float RocketSpeed => _rocketSpeed;
    public float RocketSafeDistance => _rocketSafeDistance;
    public float RocketMaxDistanceForShooting => _rocketMaxDistanceForShooting;
    public float BlackHolePullForce => _blackHolePullForce;
    public float BlackHolePullRadius => _blackHolePullRadius;
    public float BlackHoleDuration => _blackHoleDuration;
    public float BlackHoleDamageInterval => _blackHoleDamageInterval;
    public float HomingRocketSpeed => _homingRocketSpeed;
    public float HomingRocketLaunchInterval => _homingRocketLaunchInterval;
    public float HomingRocketDetectionRadius => _homingRocketDetectionRadius;
    public float RicochetProjectileSpeed => _ricochetProjectileSpeed;
}
