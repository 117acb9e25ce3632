/*
 * Copies the damage increase, the rate decrease and the increase in the greatest number into the
 * RicochetWeaponEffectEvent that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class RicochetWeaponEffect : ASkillEffect<RicochetWeaponEffectData>
{
    protected override RicochetWeaponEffectEvent ToRecord(RicochetWeaponEffectData data) => new()
    {
        ricochetWeaponDamageIncrease = data.ricochetWeaponDamageIncrease,
        ricochetWeaponRateDecrease = data.ricochetWeaponRateDecrease,
        ricochetWeaponMaxNumberIncrease = data.ricochetWeaponMaxNumberIncrease,
    };
}
