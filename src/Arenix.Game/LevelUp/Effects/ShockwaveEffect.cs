/*
 * Copies the one damage increase into the ShockwaveEffectEvent that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class ShockwaveEffect : ASkillEffect<ShockwaveEffectData>
{
    protected override ShockwaveEffectEvent ToRecord(ShockwaveEffectData data) => new()
    {
        damageIncrease = data.damageIncrease,
    };
}
