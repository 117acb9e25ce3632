namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="LaserEffect"/>.</summary>
public sealed class LaserEffectData : SkillEffectData
{
    public float laserDamageIncrease;
}
