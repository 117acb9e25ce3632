namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="SpeedEffect"/>.</summary>
public sealed class SpeedEffectData : SkillEffectData
{
    public float speedIncrease;
}
