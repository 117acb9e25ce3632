namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="BallShieldEffect"/>.</summary>
public sealed class BallShieldEffectData : SkillEffectData
{
    public float orbitSpeedIncrease;
    public float ballDamageIncrease;
}
