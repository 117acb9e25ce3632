/*
 * Copies the one speed increase into the SpeedEffectEvent that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class SpeedEffect : ASkillEffect<SpeedEffectData>
{
    protected override SpeedEffectEvent ToRecord(SpeedEffectData data) => new()
    {
        speedIncrease = data.speedIncrease,
    };
}
