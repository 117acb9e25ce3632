namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="ShockwaveEffect"/>.</summary>
public sealed class ShockwaveEffectData : SkillEffectData
{
    public float damageIncrease;
}
