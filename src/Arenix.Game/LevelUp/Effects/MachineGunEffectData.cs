namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="MachineGunEffect"/>.</summary>
public sealed class MachineGunEffectData : SkillEffectData
{
    public float bulletSpeedIncrease;
    public float bulletDamageIncrease;
    public float fireCooldownDecrease;
}
