namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="ChainLightingEffect"/>.</summary>
public sealed class ChainLightningEffectData : SkillEffectData
{
    public float damageIncrease;
    public int maxHitsIncrease;
}
