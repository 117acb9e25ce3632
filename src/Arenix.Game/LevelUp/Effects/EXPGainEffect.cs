/*
 * Copies the decrease of the bonus factor into the EXPGainEffectEvent that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class EXPGainEffect : ASkillEffect<EXPGainEffectData>
{
    protected override EXPGainEffectEvent ToRecord(EXPGainEffectData data) => new()
    {
        bonusExponentialFactorDecrease = data.bonusExponentialFactorDecrease,
    };
}
