/*
 * Holds a gun's numbers in private fields, which carry the storage and range attributes, and hands
 * them out through the properties. The properties with a plain setter can change on a live gun,
 * while those with init are fixed once it is built. As a struct it is copied on assignment and
 * when boxed as IShootingData, so a change made through such a box reaches that box and not the
 * struct it came from.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The tuning of a gun.</summary>
public struct ShootingData : IShootingData
{
    [Stored, DesignerRange(0.1f, 500)] private float _bulletSpeed;
    /// <summary>
    /// The setter goes through long and keeps the low 16 bits, so 12.9 is stored as 12 and 65,537
    /// as 1. The range up to 10,000 fits the type, but the setter itself doesn't check it.
    /// </summary>
    [Stored, DesignerRange(0, 10_000)] private ushort _bulletDamage;
    [Stored, DesignerRange(0, 500)] private float _bulletMaxDistance;
    [Stored, DesignerRange(0.02f, 60)] private float _fireCooldown;
    [Stored, DesignerRange(0, 500)] private float _maxDistanceForShooting;
    /// <summary>
    /// Readonly, so it can be set through init alone, unlike the distances beside it.
    /// </summary>
    [Stored, DesignerRange(0, 180)] private readonly float _shootingConeAngle;
    [Stored, DesignerRange(0, 500)] private float _maxDistanceForShootingWhileSitting;
    [Stored, DesignerRange(0, 180)] private readonly float _shootingConeAngleWhileSitting;
    [Stored, DesignerRange(0.1f, 0.9f)] private readonly float _aimSensibility;
    [Stored, DesignerRange(0.1f, 0.9f)] private readonly float _moveSensibility;
    [Stored, DesignerRange(0, 10)] private readonly float _shootingEffectCooldown;

    public float BulletSpeed { readonly get => _bulletSpeed; set => _bulletSpeed = value; }

    /// <summary>A whole number of 16 bits: setting it drops the fraction.</summary>
    public float BulletDamage { readonly get => _bulletDamage; set => _bulletDamage = unchecked((ushort)(long)value); }

    public float BulletMaxDistance { readonly get => _bulletMaxDistance; set => _bulletMaxDistance = value; }

    public float FireCooldown { readonly get => _fireCooldown; set => _fireCooldown = value; }

    public float MaxDistanceForShooting { readonly get => _maxDistanceForShooting; set => _maxDistanceForShooting = value; }

    public float ShootingConeAngle { get => _shootingConeAngle; init => _shootingConeAngle = value; }

    public float MaxDistanceForShootingWhileSitting
    {
        readonly get => _maxDistanceForShootingWhileSitting;
        set => _maxDistanceForShootingWhileSitting = value;
    }

    public float ShootingConeAngleWhileSitting
    {
        get => _shootingConeAngleWhileSitting;
        init => _shootingConeAngleWhileSitting = value;
    }

    public float AimSensibility { get => _aimSensibility; init => _aimSensibility = value; }

    public float MoveSensibility { get => _moveSensibility; init => _moveSensibility = value; }

    public float ShootingEffectCooldown { get => _shootingEffectCooldown; init => _shootingEffectCooldown = value; }
}
