/*
 * Copies the rocket damage and the number of rockets per volley into the HomingRocketEffectEvent
 * that ApplyEffect sends.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class HomingRocketEffect : ASkillEffect<HomingRocketEffectData>
{
    protected override HomingRocketEffectEvent ToRecord(HomingRocketEffectData data) => new()
    {
        homingRocketDamage = data.homingRocketDamage,
        homingRocketsPerVolley = data.homingRocketsPerVolley,
    };
}
