namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="EXPGainEffect"/>.</summary>
public sealed class EXPGainEffectData : SkillEffectData
{
    public float bonusExponentialFactorDecrease;
}
