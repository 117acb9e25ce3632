namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="HomingRocketEffect"/>.</summary>
public sealed class HomingRocketEffectData : SkillEffectData
{
    public float homingRocketDamage;
    public int homingRocketsPerVolley;
}
