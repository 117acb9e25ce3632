/*
 * Copies the increase in attraction distance into the PickupRadiusEffectEvent that ApplyEffect
 * sends on the bus.
 */
using Arenix.Game.Events;

namespace Arenix.Game.LevelUp.Effects;

public sealed class PickupRadiusEffect : ASkillEffect<PickupRadiusEffectData>
{
    protected override PickupRadiusEffectEvent ToRecord(PickupRadiusEffectData data) => new()
    {
        bonusAttractionDistanceIncrease = data.bonusAttractionDistanceIncrease,
    };
}
