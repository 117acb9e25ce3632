/*
 * Copies the orbit speed and ball damage increases into a BallShieldEffectEvent, which the base
 * class's ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class BallShieldEffect : ASkillEffect<BallShieldEffectData>
{
    protected override BallShieldEffectEvent ToRecord(BallShieldEffectData data) => new()
    {
        orbitSpeedIncrease = data.orbitSpeedIncrease,
        ballDamageIncrease = data.ballDamageIncrease,
    };
}
