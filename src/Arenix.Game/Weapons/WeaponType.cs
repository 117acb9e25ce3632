/*
 * Names the automatic weapons, as the keys by which WeaponCarrier finds their objects.
 */
namespace Arenix.Game.Weapons;

/// <summary>The automatic weapons.</summary>
public enum WeaponType
{
    None,
    Laser,
    Ricochet,
    Orbital,
    Explosive,
    ChainLightning,
    BlackHole,
    HomingRocket,
}
