/*
 * Makes the same kind of event from a skill's data as BonusManager sends at each new level with
 * GameData's amounts.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class MachineGunEffect : ASkillEffect<MachineGunEffectData>
{
    protected override MachineGunEffectEvent ToRecord(MachineGunEffectData data) => new()
    {
        bulletSpeedIncrease = data.bulletSpeedIncrease,
        bulletDamageIncrease = data.bulletDamageIncrease,
        fireCooldownDecrease = data.fireCooldownDecrease,
    };
}
