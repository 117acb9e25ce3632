/*
 * Holds the one distance that PickupRadiusEffect copies, with a range of 0 to 50.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="PickupRadiusEffect"/>.</summary>
public sealed class PickupRadiusEffectData : SkillEffectData
{
    [DesignerRange(0, 50)] public float bonusAttractionDistanceIncrease;
}
