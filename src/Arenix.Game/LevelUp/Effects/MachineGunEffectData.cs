/*
 * Holds the three amounts that MachineGunEffect copies; the cooldown is given as a decrease, with
 * a range of 0 to 1.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="MachineGunEffect"/>.</summary>
public sealed class MachineGunEffectData : SkillEffectData
{
    [DesignerRange(0, 100)] public float bulletSpeedIncrease;
    [DesignerRange(0, 1000)] public float bulletDamageIncrease;
    [DesignerRange(0, 1)] public float fireCooldownDecrease;
}
