/*
 * Copies the one laser damage increase into the LaserEffectEvent that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class LaserEffect : ASkillEffect<LaserEffectData>
{
    protected override LaserEffectEvent ToRecord(LaserEffectData data) => new()
    {
        laserDamageIncrease = data.laserDamageIncrease,
    };
}
