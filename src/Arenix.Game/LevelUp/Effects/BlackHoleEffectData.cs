namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="BlackHoleEffect"/>.</summary>
public sealed class BlackHoleEffectData : SkillEffectData
{
    public float blackHoleDamage;
    public float rocketFireRate;
}
