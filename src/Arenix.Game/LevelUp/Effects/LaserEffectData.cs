using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="LaserEffect"/>.</summary>
public sealed class LaserEffectData : SkillEffectData
{
    [DesignerRange(0, 1000)] public float laserDamageIncrease;
}
