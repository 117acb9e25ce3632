namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="PickupRadiusEffect"/>.</summary>
public sealed class PickupRadiusEffectData : SkillEffectData
{
    public float bonusAttractionDistanceIncrease;
}
