using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="SpeedEffect"/>.</summary>
public sealed class SpeedEffectData : SkillEffectData
{
    [DesignerRange(0, 5000)] public float speedIncrease;
}
