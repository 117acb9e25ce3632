using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="ShockwaveEffect"/>.</summary>
public sealed class ShockwaveEffectData : SkillEffectData
{
    [DesignerRange(0, 1000)] public float damageIncrease;
}
