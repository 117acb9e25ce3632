/*
 * Copies the heal amount into the HpHealEffectEvent that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class HpHealEffect : ASkillEffect<HpHealEffectData>
{
    protected override HpHealEffectEvent ToRecord(HpHealEffectData data) => new()
    {
        hpHealAmount = data.hpHealAmount,
    };
}
