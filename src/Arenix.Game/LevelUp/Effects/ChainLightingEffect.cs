/*
 * Copies the damage and hit count increases into a ChainLightingEffectEvent for ApplyEffect to
 * send on the bus.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class ChainLightingEffect : ASkillEffect<ChainLightningEffectData>
{
    protected override ChainLightingEffectEvent ToRecord(ChainLightningEffectData data) => new()
    {
        damageIncrease = data.damageIncrease,
        maxHitsIncrease = data.maxHitsIncrease,
    };
}
