using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="HpHealEffect"/>.</summary>
public sealed class HpHealEffectData : SkillEffectData
{
    [DesignerRange(0, 10_000)] public float hpHealAmount;
}
