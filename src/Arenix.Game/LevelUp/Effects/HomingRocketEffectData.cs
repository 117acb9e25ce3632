/*
 * Holds the damage, which may be fractional, and the rockets per volley, a whole number up to 5.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="HomingRocketEffect"/>.</summary>
public sealed class HomingRocketEffectData : SkillEffectData
{
    [DesignerRange(0, 1000)] public float homingRocketDamage;
    [DesignerRange(0, 5)] public int homingRocketsPerVolley;
}
