namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="HpHealEffect"/>.</summary>
public sealed class HpHealEffectData : SkillEffectData
{
    public float hpHealAmount;
}
