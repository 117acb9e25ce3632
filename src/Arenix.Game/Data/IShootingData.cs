namespace Arenix.Game.Data;

/// <summary>A gun's values, as one unit's own copy: setting one never changes the tuning.</summary>
public interface IShootingData
{
    float BulletSpeed { get; }

    float BulletDamage { get; }

    float BulletMaxDistance { get; set; }

    /// <summary>Seconds between shots.</summary>
    float FireCooldown { get; }

    float MaxDistanceForShooting { get; set; }

    /// <summary>The cone's whole opening, in degrees.</summary>
    float ShootingConeAngle { get; }

    float MaxDistanceForShootingWhileSitting { get; set; }

    float ShootingConeAngleWhileSitting { get; }

    float AimSensibility { get; }

    float MoveSensibility { get; }

    float ShootingEffectCooldown { get; }
}
