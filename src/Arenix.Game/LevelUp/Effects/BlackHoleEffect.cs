/*
 * Copies the hole's damage and the rocket fire rate into the BlackHoleEffectEvent that ApplyEffect
 * sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class BlackHoleEffect : ASkillEffect<BlackHoleEffectData>
{
    protected override BlackHoleEffectEvent ToRecord(BlackHoleEffectData data) => new()
    {
        blackHoleDamage = data.blackHoleDamage,
        rocketFireRate = data.rocketFireRate,
    };
}
