/*
 * Holds three amounts for RicochetWeaponEffect: the rate is given as a decrease, and the number is
 * whole, up to 5.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="RicochetWeaponEffect"/>.</summary>
public sealed class RicochetWeaponEffectData : SkillEffectData
{
    [DesignerRange(0, 1000)] public float ricochetWeaponDamageIncrease;
    [DesignerRange(0, 10)] public float ricochetWeaponRateDecrease;
    [DesignerRange(0, 5)] public int ricochetWeaponMaxNumberIncrease;
}
