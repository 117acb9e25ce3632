namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="RicochetWeaponEffect"/>.</summary>
public sealed class RicochetWeaponEffectData : SkillEffectData
{
    public float ricochetWeaponDamageIncrease;
    public float ricochetWeaponRateDecrease;
    public int ricochetWeaponMaxNumberIncrease;
}
